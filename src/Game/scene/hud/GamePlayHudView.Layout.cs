/*
 * Builds the overlay shown during a battle and hands its changing pieces to the view component. A
 * strip along the top holds the level badge and gem bar, with a row below for cash, clock, kills
 * and pause. The objects are created first, then the view is added to the root and given its
 * references, and the root is switched off last. Texts start empty or at zero. The battle's screen
 * list puts this overlay first, so the other screens draw over it.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Utilities;

namespace Game.UI.Hud;

public sealed partial class GamePlayHudView
{
    /// <summary>
    /// Drawn at 16 by 46, the size of the rectangles that show it, so both bars of the pause sign
    /// share one picture without distortion.
    /// </summary>
    private static readonly Sprite PauseBar = new(new SpriteRecipe(SpriteShape.Bar, 16, 46, Color.White));

    private static readonly Color GemGreen = ColorUtil.HEXToColor(GameConstants.GreenColorHex);

    /// <summary>The battle overlay as authored, inactive: along the top the level badge and the green-gem
    /// bar, below them the cash, the level clock, the kills and the pause button. Only the pause button
    /// catches the pointer; everything else lets it through to the joystick.</summary>
    public static GamePlayHudView Build(Scene scene, Transform canvas)
    {
        var root = InterfaceParts.Fill(scene, "GamePlayHud", canvas);
        var top = InterfaceParts.TopStrip(scene, "Top", root, 200f, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin);

        // Centred 80 from the left and 160 wide, the badge fills 0 to 160; its centre lies 32
        // below the top, level with the middle of the gem bar.
        var badge = InterfaceParts.Placed(scene, "LevelBadge", top, new Vector2(0f, 1f), new Vector2(80f, -32f), new Vector2(160f, 64f));
        InterfaceParts.Panel(badge, Palette.Gold).RaycastTarget = false;
        var levelText = InterfaceParts.Label(badge, "", InterfaceSizes.Caption, Palette.DeepSlate, bold: true);

        var progress = InterfaceParts.TopStrip(scene, "Progress", top, 48f, 8f, 0f);
        // Starts the gem bar at 184, which leaves 24 free after the badge. The boss bar uses the
        // same inset, so change both together.
        progress.OffsetMin = new Vector2(184f, progress.OffsetMin.Y);
        // The returned image is the fill, so its parent is the bar itself; stretching that parent
        // makes the bar follow the strip's width instead of staying 840 wide.
        var progressImage = InterfaceParts.FillBar(scene, "GemBar", progress, Anchor.Center, Vector2.Zero, new Vector2(840f, 48f), GemGreen);
        ((RectTransform)progressImage.Transform.Parent!).Stretch();

        var row = InterfaceParts.TopStrip(scene, "Row", top, 100f, 90f, 0f);
        var cash = InterfaceParts.Placed(scene, "Cash", row, new Vector2(0f, 0.5f), new Vector2(130f, 0f), new Vector2(260f, 88f));
        // The panel would otherwise take drags that begin on it and keep them from the joystick
        // below.
        InterfaceParts.Panel(cash, Palette.Well).RaycastTarget = false;
        InterfaceParts.Icon(scene, "Coin", cash, new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(64f), InterfaceSprites.Coin);
        var cashText = InterfaceParts.Label(scene, "Amount", cash, new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(170f, 80f), "0",
            InterfaceSizes.Body, Palette.Text, bold: true, alignment: TextAlignment.MiddleLeft);

        var elapsedText = InterfaceParts.Label(scene, "Elapsed", row, Anchor.Center, Vector2.Zero, new Vector2(240f, 100f), "00:00",
            InterfaceSizes.Header, Palette.Text, bold: true);

        var pause = InterfaceParts.Button(scene, "PauseButton", row, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(100f, 100f), Palette.DarkButton);
        // The pause and back keys pause; the focus has no business in a running battle.
        pause.Navigable = false;
        // The bars are 16 wide and sit 13 to either side of the centre, which leaves a gap of 10
        // between them.
        InterfaceParts.Icon(scene, "BarLeft", pause.Transform, Anchor.Center, new Vector2(-13f, 5f), new Vector2(16f, 46f), PauseBar).PreserveAspect = false;
        InterfaceParts.Icon(scene, "BarRight", pause.Transform, Anchor.Center, new Vector2(13f, 5f), new Vector2(16f, 46f), PauseBar).PreserveAspect = false;

        // Measured from the right edge, the kills box spans 360 to 120 and the pause button 100 to
        // 0, so a wider button would eat into the gap of 20.
        var kills = InterfaceParts.Placed(scene, "Kills", row, new Vector2(1f, 0.5f), new Vector2(-240f, 0f), new Vector2(240f, 88f));
        InterfaceParts.Panel(kills, Palette.Well).RaycastTarget = false;
        InterfaceParts.Icon(scene, "Skull", kills, new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(60f), InterfaceSprites.Skull);
        var killsText = InterfaceParts.Label(scene, "Count", kills, new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(150f, 80f), "0",
            InterfaceSizes.Body, Palette.Text, bold: true, alignment: TextAlignment.MiddleLeft);

        var view = root.GameObject.AddComponent<GamePlayHudView>();
        view._pauseButton = pause;
        view._elapsedText = elapsedText;
        view._cashText = cashText;
        view._enemiesKilledText = killsText;
        // The holder is the strip around the gem bar. The level badge is its sibling, not its
        // child, so hiding the holder leaves the badge in view.
        view._progressHolder = progress.GameObject;
        view._progressImage = progressImage;
        view._levelText = levelText;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        view._focusLoss = root.GameObject.AddComponent<FocusLoss>();
        // The key and focus components sit on this root too, so they are switched off and on
        // together with the screen.
        root.GameObject.SetActive(false);
        return view;
    }
}
