using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Audio;

namespace Game.UI.Hud;

public sealed partial class SettingsHudView
{
    /// <summary>The settings dialog: a scrolling list of the three volumes, the window's and the play's
    /// switches, the key bindings with their reset, restore purchases shown as not available, the build label
    /// and the cheat panel's button (development builds).</summary>
    public static SettingsHudView Build(Scene scene, Transform parent)
    {
        var (root, panel, close) = Dialog.Build(scene, parent, "SettingsHud", "SETTINGS", new Vector2(940f, 1760f));
        var scroll = InterfaceParts.Fill(scene, "Scroll", panel, 36f, 36f, 160f, 30f);
        InterfaceParts.Image(scroll, Color.Clear);
        var scrollRect = scroll.GameObject.AddComponent<ScrollRect>();
        scrollRect.Horizontal = false;
        var list = InterfaceParts.TopStrip(scene, "List", scroll, 0f);
        scrollRect.Content = list;
        var rows = new SettingsRows(scene, list);
        var view = root.GameObject.AddComponent<SettingsHudView>();

        rows.Header("SOUND");
        view._volumeControls =
        [
            rows.Volume(VolumeKind.Master, "MASTER"),
            rows.Volume(VolumeKind.Music, "MUSIC"),
            rows.Volume(VolumeKind.Effects, "EFFECTS"),
        ];

        rows.Header("WINDOW");
        view._fullscreen = rows.Switch("Fullscreen");
        (view._windowSizeButton, view._windowSizeText) = rows.Choice("Window size");
        view._pauseOnFocusLoss = rows.Switch("Pause when unfocused");

        rows.Header("PLAY");
        view._screenShake = rows.Switch("Screen shake");
        view._damageNumbers = rows.Switch("Damage numbers");

        rows.Header("KEYS");
        view._keyRows =
        [
            rows.Keys("Move up", PlayerAction.MoveUp),
            rows.Keys("Move down", PlayerAction.MoveDown),
            rows.Keys("Move left", PlayerAction.MoveLeft),
            rows.Keys("Move right", PlayerAction.MoveRight),
            rows.Keys("Pause", PlayerAction.Pause),
            rows.Keys("Press", PlayerAction.Submit),
            rows.Keys("Back", PlayerAction.Back),
        ];
        view._resetKeysButton = rows.Wide("RESET KEYS", Palette.SlateLight, Palette.Text);

        rows.Header("MORE");
        view._restorePurchasesButton = rows.Wide("RESTORE PURCHASES", Palette.SlateLight, Palette.Text, "Not available on this computer");
        // Nothing to restore on a desktop: shown, but plainly out of use.
        view._restorePurchasesButton.Interactable = false;
        BuildInfoView.Build(scene, rows.Plain("BuildInfo", 60f));
        // Last, so hiding it outside development builds leaves no gap.
        view._cheatPanelButton = rows.Wide("CHEAT PANEL", Palette.Blue, Palette.Text);
        list.SizeDelta = new Vector2(list.SizeDelta.X, rows.Height);

        Dialog.FocusFirst(root, view._fullscreen.Toggle);
        view._closeButton = close;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        root.GameObject.SetActive(false);
        return view;
    }
}
