namespace Engine.UI;

/// <summary>
/// A component that places rectangles (a grid, an aspect fitter). The <see cref="CanvasSystem"/> calls
/// enabled controllers in hierarchy order, parents first, before pointer events and before drawing.
/// </summary>
public interface ILayoutController
{
    /// <summary>Sizes or places rectangles; the canvas system calls it every frame before drawing and before pointer
    /// events, parents before children.</summary>
    void ApplyLayout();
}
