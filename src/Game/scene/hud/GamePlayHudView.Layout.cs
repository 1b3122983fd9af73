using System.Numerics;
using Engine;
using Engine.UI;
using Utilities;

namespace Game.UI.Hud;

public sealed partial class GamePlayHudView
{
    private static readonly Sprite PauseBar = new(new SpriteRecipe(SpriteShape.Bar, 16, 46, Color.White));

    private static readonly Color GemGreen = ColorUtil.HEXToColor(GameConstants.GreenColorHex);

    /// <summary>The battle overlay as authored, inactive: along the top the level badge and the green-gem
    /// bar, below them the cash, the level clock, the kills and the pause button. Only the pause button
    /// catches the pointer; everything else lets it through to the joystick.</summary>
    public static GamePlayHudView Build(Scene scene, Transform canvas)
    {
        var root = HudParts.ScreenRoot(scene, "GamePlayHud", canvas);
        var top = HudParts.TopStrip(scene, "Top", root, InterfaceSizes.SafeMargin, 200f, InterfaceSizes.SafeMargin);

        var badge = InterfaceParts.Placed(scene, "LevelBadge", top, new Vector2(0f, 1f), new Vector2(80f, -32f), new Vector2(160f, 64f));
        HudParts.WellBox(badge, Palette.Gold).RaycastTarget = false;
        var levelText = InterfaceParts.Label(badge, "", InterfaceSizes.Caption, Palette.DeepSlate, bold: true);

        var progress = HudParts.TopStrip(scene, "Progress", top, 8f, 48f, 0f);
        progress.OffsetMin = new Vector2(184f, progress.OffsetMin.Y);
        var progressImage = HudParts.FillBar(scene, "GemBar", progress, HudParts.Center, Vector2.Zero, new Vector2(840f, 48f), GemGreen);
        ((RectTransform)progressImage.Transform.Parent!).Stretch();

        var row = HudParts.TopStrip(scene, "Row", top, 90f, 100f, 0f);
        var cash = InterfaceParts.Placed(scene, "Cash", row, new Vector2(0f, 0.5f), new Vector2(130f, 0f), new Vector2(260f, 88f));
        HudParts.WellBox(cash).RaycastTarget = false;
        HudParts.Icon(scene, "Coin", cash, new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(64f), HudParts.CoinSprite);
        var cashText = HudParts.Text(scene, "Amount", cash, new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(170f, 80f), "0",
            InterfaceSizes.Body, Palette.Text, bold: true, alignment: TextAlignment.MiddleLeft);

        var elapsedText = HudParts.Text(scene, "Elapsed", row, HudParts.Center, Vector2.Zero, new Vector2(240f, 100f), "00:00",
            InterfaceSizes.Header, Palette.Text, bold: true);

        var pause = HudParts.Button(scene, "PauseButton", row, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(100f, 100f), "", primary: false);
        // The pause and back keys pause; the focus has no business in a running battle.
        pause.Navigable = false;
        HudParts.Icon(scene, "BarLeft", pause.Transform, HudParts.Center, new Vector2(-13f, 5f), new Vector2(16f, 46f), PauseBar).PreserveAspect = false;
        HudParts.Icon(scene, "BarRight", pause.Transform, HudParts.Center, new Vector2(13f, 5f), new Vector2(16f, 46f), PauseBar).PreserveAspect = false;

        var kills = InterfaceParts.Placed(scene, "Kills", row, new Vector2(1f, 0.5f), new Vector2(-240f, 0f), new Vector2(240f, 88f));
        HudParts.WellBox(kills).RaycastTarget = false;
        HudParts.Icon(scene, "Skull", kills, new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(60f), HudParts.SkullSprite);
        var killsText = HudParts.Text(scene, "Count", kills, new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(150f, 80f), "0",
            InterfaceSizes.Body, Palette.Text, bold: true, alignment: TextAlignment.MiddleLeft);

        var view = root.GameObject.AddComponent<GamePlayHudView>();
        view._pauseButton = pause;
        view._elapsedText = elapsedText;
        view._cashText = cashText;
        view._enemiesKilledText = killsText;
        view._progressHolder = progress.GameObject;
        view._progressImage = progressImage;
        view._levelText = levelText;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        root.GameObject.SetActive(false);
        return view;
    }
}
