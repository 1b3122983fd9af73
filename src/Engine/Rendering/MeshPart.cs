using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>One piece of a compound mesh: a mesh placed by a local matrix and tinted.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, Color Color)
{
    /// <summary>A part scaled, turned (Euler degrees) and then moved to <paramref name="offset"/>.</summary>
    public static MeshPart At(Mesh mesh, Vector3 offset, Vector3 scale, Color color, Vector3 eulerDegrees = default) =>
        new(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(eulerDegrees)) * Matrix4x4.CreateTranslation(offset), color);
}
