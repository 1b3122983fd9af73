using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class BattleHudView
{
    private static readonly Vector2 StartSize = new(620f, 210f);

    /// <summary>The battle page: the live 3D picture fills it; the level's name and best time on a panel at
    /// the top with the settings button, the gold start button with its energy price at the bottom.</summary>
    public static BattleHudView Build(Scene scene, Transform parent)
    {
        var root = InterfaceParts.Fill(scene, "BattleHud", parent);
        var rawImage = InterfaceParts.Fill(scene, "Preview", root).GameObject.AddComponent<RawImage>();
        rawImage.RaycastTarget = false;
        // The picture keeps its proportions when the window is resized after the rig was made.
        rawImage.GameObject.AddComponent<RawImageCrop>();
        rawImage.GameObject.SetActive(false);

        var content = InterfaceParts.Fill(scene, "Content", root, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin, MenuMetrics.PageTop, MenuMetrics.PageBottom);

        var header = InterfaceParts.TopStrip(scene, "Level", content, 230f);
        InterfaceParts.Panel(header);
        var levelLabel = InterfaceParts.Text(InterfaceParts.Fill(scene, "Name", header, 40f, 180f, 26f, 104f), "", 84f, Palette.Text, bold: true, TextAlignment.MiddleLeft);
        var bestTime = InterfaceParts.Text(InterfaceParts.Fill(scene, "BestTime", header, 42f, 180f, 128f, 30f), "", InterfaceSizes.Body, Palette.Gold, alignment: TextAlignment.MiddleLeft);

        var settingsRect = InterfaceParts.Rect(scene, "Settings", header);
        settingsRect.SetAnchors(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        settingsRect.Pivot = new Vector2(1f, 0.5f);
        settingsRect.SetSizeAndPosition(new Vector2(128f), new Vector2(-30f, 0f));
        var settings = InterfaceParts.IconButton(settingsRect, InterfaceSprites.Cog, Palette.SlateLight, 0.62f);

        var startRect = InterfaceParts.Rect(scene, "Start", content);
        var (start, _) = InterfaceParts.Button(startRect, Palette.Gold);
        var startText = InterfaceParts.Text(InterfaceParts.Fill(scene, "Caption", startRect, 20f, 20f, 14f, 96f), "START", 88f, Palette.GoldText, bold: true);
        var price = InterfaceParts.Text(InterfaceParts.Fill(scene, "Price", startRect, 20f, 20f, 118f, 22f), "", 56f, Palette.GoldText, bold: true, icons: ResourceIcons.EnergySet);

        // In a wide window the level sits top-left and the start button bottom-right, leaving the middle to
        // the character.
        content.GameObject.AddComponent<Reflow>().Apply = room =>
        {
            // A squarish page keeps the stacked layout: side by side, the parts would cover the character.
            bool wide = room.X > 1.5f * room.Y;
            header.SetAnchors(new Vector2(0f, 1f), new Vector2(wide ? 0.4f : 1f, 1f));
            header.Pivot = new Vector2(0f, 1f);
            header.SetSizeAndPosition(new Vector2(0f, 230f), Vector2.Zero);
            if (wide) Reflow.Place(startRect, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(0f, 24f), StartSize);
            else Reflow.Place(startRect, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), StartSize);
        };
        InterfaceParts.Focus(root, start);

        var view = root.GameObject.AddComponent<BattleHudView>();
        view._rawImage = rawImage;
        view._settingsButton = settings;
        view._levelLabelText = levelLabel;
        view._durationMaxText = bestTime;
        view._startButton = start;
        view._startButtonText = startText;
        view._startPriceText = price;
        root.GameObject.SetActive(false);
        return view;
    }
}
