/*
 * Builds the pause screen's object tree and returns the view with its labels, buttons and slot
 * arrays filled in. Build lays the panel out from top to bottom, using Stat for each of the three
 * counters and Row for each of the two skill rows. Both helpers return what the view must change
 * later: the number label, or the array of slots. The figures and skills themselves are not set
 * here, and the tree is returned inactive.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class PauseHudView
{
    private const int SlotCount = GameConstants.SkillsMax;
    /// <summary>
    /// Distance between slot centres; a slot is 140 wide, so neighbours stand 16 apart.
    /// </summary>
    private const float SlotStep = 156f;

    /// <summary>The pause screen as authored, inactive: a dim cover and a panel with the battle's hearts found,
    /// kills and cash, each under a caption naming what it counts, a row of weapon slots and a row of ability
    /// slots, and the home and continue buttons.</summary>
    public static PauseHudView Build(Scene scene, Transform canvas)
    {
        var root = InterfaceParts.Fill(scene, "PauseHud", canvas);
        InterfaceParts.Cover(scene, "Dim", root, Palette.Dim);
        var panel = InterfaceParts.Panel(scene, "Panel", root, Anchor.Center, Vector2.Zero, new Vector2(1000f, 1000f));

        InterfaceParts.Label(scene, "Title", panel, Anchor.Top, new Vector2(0f, -80f), new Vector2(900f, 110f), "PAUSED",
            InterfaceSizes.Title, Palette.Gold, bold: true);

        // The strip is as high as the counters' boxes (96), so the captions can be hung just above
        // its upper edge.
        var stats = InterfaceParts.Placed(scene, "Stats", panel, Anchor.Top, new Vector2(0f, -236f), new Vector2(920f, 96f));
        // A bare heart and a number would read as lives left; each count says what it counts.
        var hearts = Stat(scene, stats, "Hearts", -300f, InterfaceSprites.HealthHeart, "HEARTS FOUND");
        var kills = Stat(scene, stats, "Kills", 0f, InterfaceSprites.Skull, "KILLS");
        var cash = Stat(scene, stats, "Cash", 300f, InterfaceSprites.Coin, "CASH");

        // Offsets count down from the panel's top and depend on each other: the weapon row is 180
        // high around -440, so it spans -350 to -530, and the next header starts at -534. A change
        // to the slot height has to move everything below it.
        InterfaceParts.Label(scene, "WeaponsHeader", panel, Anchor.Top, new Vector2(0f, -316f), new Vector2(920f, 52f), "WEAPONS",
            InterfaceSizes.Caption, Palette.MutedText, bold: true);
        var weapons = Row(scene, panel, "Weapons", -440f);
        InterfaceParts.Label(scene, "AbilitiesHeader", panel, Anchor.Top, new Vector2(0f, -560f), new Vector2(920f, 52f), "ABILITIES",
            InterfaceSizes.Caption, Palette.MutedText, bold: true);
        var abilities = Row(scene, panel, "Abilities", -686f);

        var home = InterfaceParts.Button(scene, "HomeButton", panel, Anchor.Bottom, new Vector2(-225f, 110f), new Vector2(400f, 130f), Palette.DarkButton, "HOME", captionColor: Palette.Text);
        var resume = InterfaceParts.Button(scene, "ContinueButton", panel, Anchor.Bottom, new Vector2(225f, 110f), new Vector2(400f, 130f), Palette.Gold, "CONTINUE", captionColor: Palette.DeepSlate);

        // Continue takes the first focus and is also the back target, so going back resumes the
        // battle instead of going home.
        InterfaceParts.Focus(root, resume, resume);

        var view = root.GameObject.AddComponent<PauseHudView>();
        view._heartsText = hearts;
        view._enemiesKilledText = kills;
        view._cashText = cash;
        view._homeButton = home;
        view._continueButton = resume;
        view._weaponSlots = weapons;
        view._abilitySlots = abilities;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        root.GameObject.SetActive(false);
        return view;
    }

    private static Label Stat(Scene scene, Transform parent, string name, float x, Sprite icon, string caption)
    {
        // The caption is a child of the strip, not of the box: its centre is 26 above the strip's
        // top and it is 44 high, so it ends 4 above the box.
        var label = InterfaceParts.Label(scene, name + "Caption", parent, Anchor.Top, new Vector2(x, 26f), new Vector2(296f, 44f), caption,
            InterfaceSizes.Caption, Palette.MutedText);
        // Counters stand 300 apart and captions are 296 wide, so a long caption has to shrink,
        // down to MinText, on a single line rather than wrap into the box.
        label.AutoSize = true;
        label.MinFontSize = InterfaceSizes.MinText;
        label.MaxFontSize = InterfaceSizes.Caption;
        label.WordWrap = false;
        var box = InterfaceParts.Placed(scene, name, parent, Anchor.Center, new Vector2(x, 0f), new Vector2(280f, 96f));
        InterfaceParts.Panel(box, Palette.Well).RaycastTarget = false;
        InterfaceParts.Icon(scene, "Icon", box, new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(64f), icon);
        // Only the number is returned, since the icon and caption stay fixed. It starts at 90 from
        // the box's left edge, past the icon, which ends at 84.
        return InterfaceParts.Label(scene, "Value", box, new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(180f, 90f), "0",
            InterfaceSizes.Body, Palette.Text, bold: true, alignment: TextAlignment.MiddleLeft);
    }

    private static SkillPauseSlotView[] Row(Scene scene, Transform panel, string name, float y)
    {
        var row = InterfaceParts.Placed(scene, name, panel, Anchor.Top, new Vector2(0f, y), new Vector2(SlotStep * SlotCount, SkillPauseSlotView.Size.Y));
        var slots = new SkillPauseSlotView[SlotCount];
        // Centres the row on its parent for odd and even counts alike: four slots would stand at
        // -234, -78, 78 and 234. The division has to be in floats, or an even count would sit half
        // a step off centre.
        for (int i = 0; i < SlotCount; i++)
            slots[i] = SkillPauseSlotView.Build(scene, $"Slot{i}", row, new Vector2((i - (SlotCount - 1) / 2f) * SlotStep, 0f));
        return slots;
    }
}
