using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>One coat of paint: a region grown by <see cref="Grow"/> pixels (outlines) in one colour.</summary>
internal readonly record struct ShapeLayer(ShapePrimitive Shape, Color Color, float Grow = 0f);
