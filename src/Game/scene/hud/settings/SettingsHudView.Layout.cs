using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Audio;

namespace Game.UI.Hud;

public sealed partial class SettingsHudView
{
    /// <summary>The settings dialog: the three volumes, restore purchases, the cheat panel's button
    /// (development builds) and the build label.</summary>
    public static SettingsHudView Build(Scene scene, Transform parent)
    {
        var (root, panel, close) = Dialog.Build(scene, parent, "SettingsHud", "SETTINGS", new Vector2(860f, 1240f));

        var volumes = new VolumeControlView[3];
        (VolumeKind Kind, string Caption)[] rows = [(VolumeKind.Master, "MASTER"), (VolumeKind.Music, "MUSIC"), (VolumeKind.Effects, "EFFECTS")];
        for (int i = 0; i < rows.Length; i++)
        {
            float top = 0.84f - 0.1f * i;
            var row = InterfaceParts.Span(scene, rows[i].Caption, panel, new Vector2(0.07f, top - 0.075f), new Vector2(0.93f, top));
            volumes[i] = VolumeControlView.Build(scene, row, rows[i].Kind, rows[i].Caption);
        }

        var (restore, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "Restore", panel, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.51f)),
            Palette.SlateLight, "RESTORE PURCHASES", InterfaceSizes.Body, Palette.Text);
        var (cheat, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "CheatPanel", panel, new Vector2(0.1f, 0.24f), new Vector2(0.9f, 0.35f)),
            Palette.Blue, "CHEAT PANEL", InterfaceSizes.Body, Palette.Text);

        BuildInfoView.Build(scene, InterfaceParts.Span(scene, "BuildInfo", panel, new Vector2(0.1f, 0.04f), new Vector2(0.9f, 0.11f)));

        var view = root.GameObject.AddComponent<SettingsHudView>();
        view._closeButton = close;
        view._cheatPanelButton = cheat;
        view._restorePurchasesButton = restore;
        view._volumeControls = volumes;
        root.GameObject.SetActive(false);
        return view;
    }
}
