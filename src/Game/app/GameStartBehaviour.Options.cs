using Engine.UI;
using Game.UI;

namespace Game;

public sealed partial class GameStartBehaviour
{
    /// <summary>The interface's move, submit and back keys, the joystick's keys and the camera's shake follow
    /// the player's settings from now on.</summary>
    private void FollowOptions(GameOptions options)
    {
        var keys = options.Keys;
        var navigation = EventSystem.Of(Scene).Focus.Bindings;
        keys.ApplyTo(navigation);
        keys.Changed += () => keys.ApplyTo(navigation);
        var view = GetComponent<GameView>();
        if (view?.Joystick is { } joystick) joystick.Bindings = keys;
        if (view?.Camera is { } camera) camera.Options = options;
    }
}
