using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>Gives a block one place among its parent's fractions in a tall parent and another in a wide
/// one, so a page stacks its parts in portrait and sets them side by side in landscape.</summary>
public sealed class OrientationAnchors : Behaviour, ILayoutController
{
    public (Vector2 Min, Vector2 Max) Portrait { get; set; } = (Vector2.Zero, Vector2.One);

    public (Vector2 Min, Vector2 Max) Landscape { get; set; } = (Vector2.Zero, Vector2.One);

    public void ApplyLayout()
    {
        if (Transform is not RectTransform rect || rect.Parent is not RectTransform parent) return;
        var size = parent.Rect.Size;
        var (min, max) = size.X > size.Y ? Landscape : Portrait;
        rect.SetAnchors(min, max);
    }
}
