using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Keeps its rectangle at <see cref="AspectRatio"/> (width over height) in the way <see cref="Mode"/> says.</summary>
public sealed class AspectRatioFitter : Behaviour, ILayoutController
{
    private float _aspectRatio = 1f;

    /// <summary>Which side follows which; <see cref="AspectMode.None"/> leaves the rectangle alone.</summary>
    public AspectMode Mode { get; set; }

    /// <summary>Width over height to keep; at least 0.001.</summary>
    public float AspectRatio
    {
        get => _aspectRatio;
        set => _aspectRatio = MathF.Max(value, 0.001f);
    }

    /// <summary>The fitted rectangle; throws when the object was not made with a <see cref="UI.RectTransform"/>.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"AspectRatioFitter on {Name} needs an object made with a RectTransform.");

    /// <inheritdoc/>
    public void ApplyLayout()
    {
        var rect = RectTransform;
        switch (Mode)
        {
            case AspectMode.WidthControlsHeight:
                rect.SetSizeWithCurrentAnchors(1, rect.Rect.Width / _aspectRatio);
                break;
            case AspectMode.HeightControlsWidth:
                rect.SetSizeWithCurrentAnchors(0, rect.Rect.Height * _aspectRatio);
                break;
            case AspectMode.FitInParent or AspectMode.EnvelopeParent:
                FitParent(rect, envelope: Mode == AspectMode.EnvelopeParent);
                break;
        }
    }

    private void FitParent(RectTransform rect, bool envelope)
    {
        var parent = rect.Parent is RectTransform parentRect ? parentRect.Rect.Size : Vector2.Zero;
        if (parent.X <= 0f || parent.Y <= 0f) return;
        bool parentWider = parent.X / parent.Y > _aspectRatio;
        var size = parentWider != envelope
            ? new Vector2(parent.Y * _aspectRatio, parent.Y)
            : new Vector2(parent.X, parent.X / _aspectRatio);
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SetSizeAndPosition(size - parent, (parent - size) * (new Vector2(0.5f) - rect.Pivot));
    }
}
