using System.Numerics;
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>A layout step of the screen's own: on every layout pass, before the parts inside it are laid out,
/// it hands its rectangle's size to <see cref="Apply"/>, which places the parts for that room (a row of
/// cards where the screen is wide, a column where it is tall).</summary>
public sealed class Reflow : Behaviour, ILayoutController
{
    public Action<Vector2>? Apply { get; set; }

    public void ApplyLayout()
    {
        if (Transform is RectTransform rect) Apply?.Invoke(rect.Rect.Size);
    }

    /// <summary>Gives <paramref name="rect"/> one anchor point, a pivot, a size and a position from the anchor.</summary>
    public static void Place(RectTransform rect, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot;
        rect.SetSizeAndPosition(size, position);
    }
}
