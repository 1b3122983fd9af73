using System.Collections.Immutable;
using Engine.UI.Shapes;

namespace Engine.UI;

/// <summary>
/// What a <see cref="SpriteRecipe"/> paints: a panel (a rounded box over the whole sprite, for panels,
/// buttons and bars) or a figure (parts laid out in a unit square that is fitted, centred, into the
/// sprite). Shapes are values: figures with equal parts are equal, so their recipes share one texture.
/// </summary>
public sealed class SpriteShape : IEquatable<SpriteShape>
{
    private readonly int _hash;

    private SpriteShape(SpriteShapeKind kind, ImmutableArray<ShapePart> parts, float turn)
    {
        Kind = kind;
        Parts = parts;
        Turn = turn;
        var hash = new HashCode();
        hash.Add(kind);
        hash.Add(turn);
        foreach (var part in parts) hash.Add(part);
        _hash = hash.ToHashCode();
    }

    /// <summary>A rectangle with corners of the recipe's <see cref="SpriteRecipe.Radius"/>; with a
    /// <see cref="SpriteRecipe.BottomEdge"/>, its lower band shows in the accent colour.</summary>
    public static SpriteShape RoundedRect { get; } = new(SpriteShapeKind.RoundedRect, [], 0f);

    /// <summary>A rectangle with fully rounded ends: progress and health bars.</summary>
    public static SpriteShape Bar { get; } = new(SpriteShapeKind.Bar, [], 0f);

    /// <summary>A disc filling the unit square.</summary>
    public static SpriteShape Circle { get; } = Figure(ShapePart.Disc(0.5f, 0.5f, 0.5f));

    /// <summary>A circle outline; the recipe's <see cref="SpriteRecipe.Thickness"/> sets its width.</summary>
    public static SpriteShape Ring { get; } = Figure(ShapePart.Ring(0.5f, 0.5f, 0.5f, 0.12f));

    /// <summary>Panel or figure.</summary>
    public SpriteShapeKind Kind { get; }

    /// <summary>A figure's parts in paint order; empty for panels.</summary>
    public ImmutableArray<ShapePart> Parts { get; }

    /// <summary>Degrees the whole figure is turned counter-clockwise about the unit square's centre.</summary>
    public float Turn { get; }

    /// <summary>A figure of <paramref name="parts"/>, painted in order over the outlines of its body parts.
    /// Throws when there is no part.</summary>
    public static SpriteShape Figure(params ShapePart[] parts)
    {
        if (parts.Length == 0) throw new ArgumentException("A figure needs at least one part.", nameof(parts));
        return new SpriteShape(SpriteShapeKind.Figure, [.. parts], 0f);
    }

    /// <summary>This figure turned a further <paramref name="degrees"/> counter-clockwise. Panels cannot turn.</summary>
    public SpriteShape Turned(float degrees)
    {
        if (Kind != SpriteShapeKind.Figure) throw new InvalidOperationException("Only figures turn; a panel always fills its sprite.");
        return new SpriteShape(Kind, Parts, Turn + degrees);
    }

    /// <summary>True for the same kind, turn and parts.</summary>
    public bool Equals(SpriteShape? other) =>
        ReferenceEquals(this, other)
        || (other != null && _hash == other._hash && Kind == other.Kind && Turn.Equals(other.Turn) && Parts.AsSpan().SequenceEqual(other.Parts.AsSpan()));

    /// <inheritdoc />
    public override bool Equals(object? obj) => Equals(obj as SpriteShape);

    /// <summary>Computed once: recipes are looked up by value every frame.</summary>
    public override int GetHashCode() => _hash;
}
