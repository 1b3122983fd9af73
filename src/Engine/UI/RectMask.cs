namespace Engine.UI;

/// <summary>
/// Clips everything below its object to its rectangle (the axis-aligned screen bounds): drawing outside
/// is cut away and the pointer cannot reach what lies outside. Masks nest by intersection.
/// </summary>
public sealed class RectMask : Behaviour
{
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"RectMask on {Name} needs an object made with a RectTransform.");

    public Rect ScreenRect => RectTransform.WorldRect;
}
