using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Shapes;

namespace Engine.Raylib.Interface;

/// <summary>
/// Collects a sprite's coats in paint order. Parts in the body ink get the outline (drawn first, under
/// everything); parts in any other ink are painted over the body and get none. Figure parts are given in
/// a unit square (origin bottom-left) that is fitted, centred, into the sprite.
/// </summary>
internal sealed class ShapeBuilder
{
    private readonly List<(ShapePrimitive Shape, Color Color, bool Body)> _parts = [];
    private readonly Vector2 _origin;

    public ShapeBuilder(SpriteRecipe recipe)
    {
        Recipe = recipe;
        float margin = recipe.OutlineWidth > 0f && recipe.Outline.A > 0f ? recipe.OutlineWidth : 0f;
        Margin = margin;
        Unit = MathF.Max(1f, MathF.Min(recipe.Width, recipe.Height) - 2f * margin);
        _origin = new Vector2((recipe.Width - Unit) * 0.5f, (recipe.Height - Unit) * 0.5f);
    }

    public SpriteRecipe Recipe { get; }

    /// <summary>Room kept around the shape for the outline.</summary>
    public float Margin { get; }

    /// <summary>Side of the unit square in pixels.</summary>
    public float Unit { get; }

    /// <summary>A unit-square point in pixels.</summary>
    public Vector2 P(Vector2 point) => _origin + point * Unit;

    /// <summary>A unit-square length in pixels.</summary>
    public float L(float length) => length * Unit;

    public void Add(ShapePrimitive shape, ShapeInk ink) => _parts.Add((shape, ink.ColorIn(Recipe), ink.Kind == ShapeInkKind.Body));

    /// <summary>Turns every part added so far about the unit square's centre.</summary>
    public void RotateAll(float degrees)
    {
        var center = P(new Vector2(0.5f, 0.5f));
        for (int i = 0; i < _parts.Count; i++)
            _parts[i] = _parts[i] with { Shape = new Rotated(_parts[i].Shape, center, degrees) };
    }

    public List<ShapeLayer> Layers()
    {
        var layers = new List<ShapeLayer>();
        if (Margin > 0f)
            foreach (var part in _parts)
                if (part.Body) layers.Add(new ShapeLayer(part.Shape, Recipe.Outline, Margin));
        foreach (var part in _parts) layers.Add(new ShapeLayer(part.Shape, part.Color));
        return layers;
    }
}
