using Engine.Scenes;

namespace Engine.Raylib;

/// <summary>
/// Draws on top of every 3D pass, in Raylib's 2D screen coordinates (pixels, origin top-left); the
/// interface canvas is one. Painters are called in the order they were added.
/// </summary>
public interface IOverlayPainter
{
    /// <summary>Draws this frame's overlay; an exception is logged and the other painters still run.</summary>
    void Paint(Scene scene, OverlayView view);
}
