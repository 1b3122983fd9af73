using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>A filled region of a procedural sprite, in the sprite's pixels (origin bottom-left, +Y up).</summary>
internal abstract class ShapePrimitive
{
    /// <summary>True when <paramref name="point"/> lies inside the region grown by <paramref name="grow"/> pixels.</summary>
    public abstract bool Contains(Vector2 point, float grow);

    /// <summary>Bounds of the region (before growing), for skipping samples quickly.</summary>
    public abstract Rect Bounds { get; }
}
