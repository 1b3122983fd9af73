using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Clips everything below its object to its rectangle (the axis-aligned screen bounds): drawing outside
/// is cut away and the pointer cannot reach what lies outside. Masks nest by intersection.
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>The mask's rectangle; throws when the object was not made with a <see cref="UI.RectTransform"/>.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"RectMask on {Name} needs an object made with a RectTransform.");

    /// <summary>The clip on screen: the axis-aligned bounds of the rectangle, in pixels.</summary>
    public Rect ScreenRect => RectTransform.WorldRect;
}
