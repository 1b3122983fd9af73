using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>Keeps a centred box at its preferred size, shrunk to what the parent leaves inside its margin,
/// so dialogs fit small and landscape windows.</summary>
public sealed class FitBox : Behaviour, ILayoutController
{
    public Vector2 Preferred { get; set; } = new(900f, 1200f);

    public float Margin { get; set; } = InterfaceSizes.SafeMargin;

    public void ApplyLayout()
    {
        if (Transform is not RectTransform rect || rect.Parent is not RectTransform parent) return;
        var room = parent.Rect.Size - new Vector2(2f * Margin);
        rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        rect.SetSizeAndPosition(Vector2.Max(Vector2.Min(Preferred, room), Vector2.Zero), Vector2.Zero);
    }
}
