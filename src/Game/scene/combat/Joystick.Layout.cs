using Engine.Scenes;

namespace Game.Controls;

public sealed partial class Joystick
{
    /// <summary>Adds the joystick to the area that takes its drags, with the base image and the knob, a child of the base.</summary>
    public static Joystick Build(GameObject area, GameObject background, GameObject handle)
    {
        var joystick = area.AddComponent<Joystick>();
        joystick._background = background;
        joystick._handle = handle;
        return joystick;
    }
}
