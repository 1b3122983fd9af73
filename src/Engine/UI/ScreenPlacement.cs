using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Where a rectangle's local space lands on screen: its pivot point, its scale and its turn.</summary>
internal readonly record struct ScreenPlacement(Vector2 Origin, Vector2 Scale, float Rotation)
{
    public static ScreenPlacement Of(Transform transform)
    {
        var matrix = transform.LocalToWorldMatrix;
        var xAxis = Vector3.TransformNormal(Vector3.UnitX, matrix);
        var yAxis = Vector3.TransformNormal(Vector3.UnitY, matrix);
        float rotation = MathF.Atan2(xAxis.Y, xAxis.X) * Mathx.Rad2Deg;
        if (MathF.Abs(rotation) < 1e-3f) rotation = 0f;
        return new ScreenPlacement(new Vector2(matrix.M41, matrix.M42), new Vector2(new Vector2(xAxis.X, xAxis.Y).Length(), new Vector2(yAxis.X, yAxis.Y).Length()), rotation);
    }

    /// <summary>A local rectangle as an unrotated screen rectangle (it turns by <see cref="Rotation"/> about <see cref="Origin"/>).</summary>
    public Rect Map(Rect local) => new(Origin.X + local.X * Scale.X, Origin.Y + local.Y * Scale.Y, local.Width * Scale.X, local.Height * Scale.Y);
}
