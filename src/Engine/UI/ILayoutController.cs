namespace Engine.UI;

/// <summary>
/// A component that places rectangles (a grid, an aspect fitter). The <see cref="CanvasSystem"/> calls
/// enabled controllers in hierarchy order, parents first, before pointer events and before drawing.
/// </summary>
public interface ILayoutController
{
    void ApplyLayout();
}
