/*
 * Builds one skill slot of the pause screen under a given parent and returns its view, holding the
 * icon and stars for later filling; PauseHudView calls it once per place in a row.
 */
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
        var root = InterfaceParts.Placed(scene, name, parent, Anchor.Center, position, Size);
        // The square frame takes the upper 140 of the slot's 180, leaving 40 below it for the
        // stars.
        var frame = InterfaceParts.Placed(scene, "Frame", root, Anchor.Top, new Vector2(0f, -70f), new Vector2(140f, 140f));
        InterfaceParts.Panel(frame, Palette.Well).RaycastTarget = false;
        // No sprite yet: the slot is built before its skill is known.
        var icon = InterfaceParts.Icon(scene, "Icon", frame, Anchor.Center, Vector2.Zero, new Vector2(100f), null);
        var stars = InterfaceParts.Stars(scene, root, Anchor.Bottom, new Vector2(0f, 14f), StarCount, 24f, 3f);

        var view = root.GameObject.AddComponent<SkillPauseSlotView>();
        view._icon = icon;
        view._stars = stars;
        return view;
    }
}
