using Engine.Raylib;
using Engine.Scenes;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace WindowFixture;

/// <summary>Draws the fixture's line of text and its render-texture preview.</summary>
public sealed class FixtureOverlay(FixtureScene fixture) : IOverlayPainter
{
    public void Paint(Scene scene, OverlayView view)
    {
        view.Fonts.Draw(FixtureScene.Text, FixtureScene.TextTopLeft, FixtureScene.TextSize, Engine.Mathematics.Color.White);
        if (!view.TryGetTexture(fixture.PreviewTexture, out var image)) return;

        var corner = view.ToRaylib(FixtureScene.PreviewCorner);
        int size = FixtureScene.PreviewSize;
        // Render textures are stored bottom-up: a negative-height source shows them upright.
        DrawTexturePro(image, new Rectangle(0, 0, image.Width, -image.Height), new Rectangle(corner.X, corner.Y - size, size, size),
            default, 0f, Raylib_cs.Color.White);
    }
}
