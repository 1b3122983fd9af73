using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class SettingsHudView
{
    /// <summary>The settings dialog: restore purchases, the cheat panel's button (development builds) and the build label.</summary>
    public static SettingsHudView Build(Scene scene, Transform parent)
    {
        var (root, panel, close) = Dialog.Build(scene, parent, "SettingsHud", "SETTINGS", new Vector2(860f, 820f));

        var (restore, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "Restore", panel, new Vector2(0.1f, 0.52f), new Vector2(0.9f, 0.7f)),
            Palette.SlateLight, "RESTORE PURCHASES", InterfaceSizes.Body, Palette.Text);
        var (cheat, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "CheatPanel", panel, new Vector2(0.1f, 0.28f), new Vector2(0.9f, 0.46f)),
            Palette.Blue, "CHEAT PANEL", InterfaceSizes.Body, Palette.Text);

        BuildInfoView.Build(scene, InterfaceParts.Span(scene, "BuildInfo", panel, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.15f)));

        var view = root.GameObject.AddComponent<SettingsHudView>();
        view._closeButton = close;
        view._cheatPanelButton = cheat;
        view._restorePurchasesButton = restore;
        root.GameObject.SetActive(false);
        return view;
    }
}
