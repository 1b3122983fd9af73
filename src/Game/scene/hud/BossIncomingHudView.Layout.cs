using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Utilities;

namespace Game.UI.Hud;

public sealed partial class BossIncomingHudView
{
    private static readonly Color BossRed = ColorUtil.HEXToColor(GameConstants.RedColorHex);

    /// <summary>The boss screen as authored, inactive: the BOSS badge and the boss's health bar across the top,
    /// where the gem bar was before the boss time (the level badge beside them stays in view), and the warning
    /// banner in the upper middle. Nothing catches the pointer.</summary>
    public static BossIncomingHudView Build(Scene scene, Transform canvas)
    {
        var root = InterfaceParts.Fill(scene, "BossIncomingHud", canvas);

        var bar = InterfaceParts.TopStrip(scene, "BossBar", root, 64f, InterfaceSizes.SafeMargin + 4f, InterfaceSizes.SafeMargin);
        bar.OffsetMin = new Vector2(bar.OffsetMin.X + 184f, bar.OffsetMin.Y);
        var badge = InterfaceParts.Placed(scene, "BossBadge", bar, new Vector2(0f, 0.5f), new Vector2(75f, 0f), new Vector2(150f, 64f));
        InterfaceParts.Panel(badge, BossRed).RaycastTarget = false;
        InterfaceParts.Label(badge, "BOSS", InterfaceSizes.Caption, Palette.Text, bold: true);
        var health = InterfaceParts.FillBar(scene, "Health", bar, Anchor.Center, Vector2.Zero, new Vector2(680f, 48f), BossRed);
        ((RectTransform)health.Transform.Parent!).Stretch(left: 166f, top: 8f, bottom: 8f);

        var info = InterfaceParts.Placed(scene, "Warning", root, new Vector2(0.5f, 0.7f), Vector2.Zero, new Vector2(860f, 200f));
        InterfaceParts.Panel(info, new Color(0.1f, 0f, 0.03f, 0.85f)).RaycastTarget = false;
        InterfaceParts.Icon(scene, "Skull", info, new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(120f), InterfaceSprites.Skull, BossRed);
        InterfaceParts.Label(scene, "Text", info, Anchor.Center, new Vector2(70f, 0f), new Vector2(640f, 160f), "BOSS INCOMING!",
            InterfaceSizes.Header, BossRed, bold: true);

        var view = root.GameObject.AddComponent<BossIncomingHudView>();
        view._healthImage = health;
        view._infoHolder = info.GameObject;
        root.GameObject.SetActive(false);
        return view;
    }
}
