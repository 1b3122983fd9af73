using System.Numerics;
using Engine.Scenes;

namespace Game.UI.Hud;

public sealed partial class SkillPauseSlotView
{
    public static readonly Vector2 Size = new(140f, 180f);
    private const int StarCount = GameConstants.BulletsMax;

    /// <summary>A slot of the pause screen: a well with the skill's icon, and its level as stars below.</summary>
    public static SkillPauseSlotView Build(Scene scene, string name, Transform parent, Vector2 position)
    {
        var root = InterfaceParts.Placed(scene, name, parent, HudParts.Center, position, Size);
        var frame = InterfaceParts.Placed(scene, "Frame", root, HudParts.Top, new Vector2(0f, -70f), new Vector2(140f, 140f));
        HudParts.WellBox(frame).RaycastTarget = false;
        var icon = HudParts.Icon(scene, "Icon", frame, HudParts.Center, Vector2.Zero, new Vector2(100f), null);
        var stars = HudParts.Stars(scene, root, HudParts.Bottom, new Vector2(0f, 14f), StarCount, 24f, 3f);

        var view = root.GameObject.AddComponent<SkillPauseSlotView>();
        view._icon = icon;
        view._stars = stars;
        return view;
    }
}
