using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Interface;

/// <summary>
/// Draws the scene's interface: executes the <see cref="CanvasDrawList"/> built before rendering, in
/// order: sprite quads (rasterised once from their recipes), render-texture quads, text runs, and clips
/// as scissor rectangles. Install it with <see cref="Install"/>, which also gives labels the window's
/// font metrics.
/// </summary>
public sealed class CanvasPainter : IOverlayPainter, IDisposable
{
    private readonly SpriteTextures _sprites = new();
    private readonly List<(int X, int Y, int Width, int Height)> _clips = [];

    /// <summary>A painter measuring and drawing text with <paramref name="fonts"/>; <see cref="Install"/> is the usual way in.</summary>
    public CanvasPainter(FontLibrary fonts) => Measurer = new FontTextMeasurer(fonts);

    /// <summary>The window's text metrics, which labels lay out with once installed.</summary>
    public FontTextMeasurer Measurer { get; }

    /// <summary>Adds a painter to the window and makes the scene's labels measure with its fonts.</summary>
    public static CanvasPainter Install(WindowHost window, Scene scene)
    {
        var painter = new CanvasPainter(window.Fonts);
        CanvasSystem.Of(scene).TextMeasurer = painter.Measurer;
        window.AddPainter(painter);
        return painter;
    }

    /// <summary>Executes the scene's interface draw list; nothing without a canvas system.</summary>
    public void Paint(Scene scene, OverlayView view)
    {
        var canvas = scene.GetSystem<CanvasSystem>();
        if (canvas == null) return;
        _clips.Clear();
        try
        {
            var commands = canvas.DrawList;
            for (int i = 0; i < commands.Count; i++) Execute(commands[i], view);
        }
        finally
        {
            if (_clips.Count > 0) EndScissorMode();
        }
    }

    /// <summary>Unloads the sprite textures; the window does it before it closes.</summary>
    public void Dispose() => _sprites.Dispose();

    private void Execute(in CanvasDrawCommand command, OverlayView view)
    {
        switch (command.Kind)
        {
            case CanvasDrawKind.Sprite:
                var texture = _sprites.Get(command.Sprite);
                var uv = command.Uv;
                var source = new Rectangle(uv.X * texture.Width, (1f - uv.Y - uv.Height) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
                DrawQuad(texture, source, command, view.Height);
                break;
            case CanvasDrawKind.Texture:
                if (command.Texture == null || !view.TryGetTexture(command.Texture, out var image)) break;
                // Render textures are stored bottom-up: a negative height reads them upright.
                var t = command.Uv;
                DrawQuad(image, new Rectangle(t.X * image.Width, t.Y * image.Height, t.Width * image.Width, -t.Height * image.Height), command, view.Height);
                break;
            case CanvasDrawKind.Text:
                DrawText(command, view);
                break;
            case CanvasDrawKind.PushClip:
                PushClip(command.Rect, view.Height);
                break;
            case CanvasDrawKind.PopClip:
                PopClip();
                break;
        }
    }

    private static void DrawQuad(Texture2D texture, Rectangle source, in CanvasDrawCommand command, int screenHeight)
    {
        var rect = command.Rect;
        var tint = RaylibColor.From(command.Color);
        if (command.Rotation == 0f)
        {
            // Whole-pixel edges keep panels crisp and the slices of a 9-sliced image seamless.
            float left = MathF.Round(rect.X), right = MathF.Round(rect.XMax);
            float top = MathF.Round(screenHeight - rect.YMax), bottom = MathF.Round(screenHeight - rect.Y);
            DrawTexturePro(texture, source, new Rectangle(left, top, right - left, bottom - top), Vector2.Zero, 0f, tint);
            return;
        }
        var origin = command.Origin;
        var dest = new Rectangle(origin.X, screenHeight - origin.Y, rect.Width, rect.Height);
        DrawTexturePro(texture, source, dest, new Vector2(origin.X - rect.X, rect.YMax - origin.Y), -command.Rotation, tint);
    }

    private static void DrawText(in CanvasDrawCommand command, OverlayView view)
    {
        if (string.IsNullOrEmpty(command.Text)) return;
        var rect = command.Rect;
        var fonts = view.Fonts;
        if (command.Rotation == 0f)
        {
            // Whole-pixel pens keep glyphs sharp.
            fonts.Draw(command.Text, new Vector2(MathF.Round(rect.X), MathF.Round(view.Height - rect.YMax)), command.FontSize, command.Color, command.Bold);
            return;
        }
        var origin = command.Origin;
        fonts.DrawRotated(command.Text, new Vector2(origin.X, view.Height - origin.Y), new Vector2(origin.X - rect.X, rect.YMax - origin.Y),
            -command.Rotation, command.FontSize, command.Color, command.Bold);
    }

    private void PushClip(Rect rect, int screenHeight)
    {
        int left = (int)MathF.Round(rect.X), right = (int)MathF.Round(rect.XMax);
        int top = (int)MathF.Round(screenHeight - rect.YMax), bottom = (int)MathF.Round(screenHeight - rect.Y);
        var clip = (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        _clips.Add(clip);
        BeginScissorMode(clip.left, clip.top, clip.Item3, clip.Item4);
    }

    private void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.RemoveAt(_clips.Count - 1);
        EndScissorMode();
        if (_clips.Count == 0) return;
        var (x, y, width, height) = _clips[^1];
        BeginScissorMode(x, y, width, height);
    }
}
