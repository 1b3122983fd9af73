/*
 * Lays out one volume row inside an area the caller has already sized, and adds the view to that
 * area itself, so each control needs an area of its own. The kind is only stored for the view; the
 * fill and the percentage text get no value here.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Audio;

namespace Game.UI.Hud;

public sealed partial class VolumeControlView
{
    /// <summary>A row across <paramref name="area"/>: the name on the left, then minus, the bar with its
    /// percentage, and plus.</summary>
    public static VolumeControlView Build(Scene scene, RectTransform area, VolumeKind kind, string caption)
    {
        // The parts divide the width as 0 to 0.3, 0.32 to 0.44, 0.46 to 0.86 and 0.88 to 1, with
        // 0.02 between them; widening one means moving its neighbours.
        InterfaceParts.Text(InterfaceParts.Span(scene, "Name", area, new Vector2(0f, 0f), new Vector2(0.3f, 1f)), caption, InterfaceSizes.Body, Palette.Text, bold: true, TextAlignment.MiddleLeft);
        var (down, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "Down", area, new Vector2(0.32f, 0f), new Vector2(0.44f, 1f)), Palette.SlateLight, "-", InterfaceSizes.Header, Palette.Text);
        var (up, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "Up", area, new Vector2(0.88f, 0f), new Vector2(1f, 1f)), Palette.SlateLight, "+", InterfaceSizes.Header, Palette.Text);

        var bar = InterfaceParts.Span(scene, "Bar", area, new Vector2(0.46f, 0.2f), new Vector2(0.86f, 0.8f));
        InterfaceParts.Image(bar, Palette.Track, InterfaceSprites.Pill, ImageType.Sliced);
        var fill = InterfaceParts.Image(InterfaceParts.Fill(scene, "Fill", bar, 4f, 4f, 4f, 4f), Palette.Gold, InterfaceSprites.BarFill, ImageType.Filled);
        var value = InterfaceParts.Text(InterfaceParts.Fill(scene, "Value", bar), "", InterfaceSizes.Caption, Palette.Text, bold: true);
        // The text spans the whole bar and can lie over both gold fill and bare track, so an
        // outline sets it off from either.
        value.OutlineColor = Palette.Outline;

        var view = area.GameObject.AddComponent<VolumeControlView>();
        view._kind = kind;
        view._downButton = down;
        view._upButton = up;
        view._fill = fill;
        view._valueText = value;
        return view;
    }
}
