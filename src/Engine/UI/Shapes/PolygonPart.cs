using System.Collections.Immutable;
using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>A polygon through its corners in order, filled even-odd (so a crossing outline leaves holes).</summary>
public sealed record PolygonPart : ShapePart
{
    /// <summary>Throws with fewer than three corners.</summary>
    public PolygonPart(ImmutableArray<Vector2> corners, ShapeInk ink) : base(ink)
    {
        if (corners.IsDefault || corners.Length < 3) throw new ArgumentException("A polygon needs at least three corners.", nameof(corners));
        Corners = corners;
    }

    /// <summary>The corners in order; the last joins the first.</summary>
    public ImmutableArray<Vector2> Corners { get; }

    /// <summary>True for the same ink and the same corners in the same order.</summary>
    public bool Equals(PolygonPart? other) =>
        ReferenceEquals(this, other) || (other != null && base.Equals(other) && Corners.AsSpan().SequenceEqual(other.Corners.AsSpan()));

    /// <summary>Combines the ink and every corner.</summary>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(base.GetHashCode());
        foreach (var corner in Corners) hash.Add(corner);
        return hash.ToHashCode();
    }
}
