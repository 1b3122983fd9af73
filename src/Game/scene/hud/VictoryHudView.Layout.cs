using Engine.Scenes;

namespace Game.UI.Hud;

public sealed partial class VictoryHudView
{
    /// <summary>The victory screen as authored, inactive: the shared result layout under a gold title.</summary>
    public static VictoryHudView Build(Scene scene, Transform canvas)
    {
        Build(scene, canvas, "VictoryHud", "VICTORY!", Palette.Gold, 980f, -255f, -310f, out VictoryHudView view);
        return view;
    }
}
