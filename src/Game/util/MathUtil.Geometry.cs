using System.Numerics;
using Engine.Mathematics;

namespace Utilities;

public static partial class MathUtil
{
    /// <summary>(x, 0, z) with x and z each at the nearest hundredth, exact halves to the even one; keys of the ground tiles.</summary>
    public static Vector3 RoundToTwoDecimals(Vector3 value) =>
        new(MathF.Round(value.X * 100f, MidpointRounding.ToEven) / 100f, 0f, MathF.Round(value.Z * 100f, MidpointRounding.ToEven) / 100f);

    /// <summary>Degrees of atan2(start.z - end.z, start.x - end.x).</summary>
    public static float GetAngle(Vector3 start, Vector3 end) => MathF.Atan2(start.Z - end.Z, start.X - end.X) * Mathx.Rad2Deg;

    /// <summary>Degrees of atan2(start.y - end.y, start.x - end.x).</summary>
    public static float GetAngle(Vector2 start, Vector2 end) => MathF.Atan2(start.Y - end.Y, start.X - end.X) * Mathx.Rad2Deg;

    /// <summary>The point turned about the center around the up axis by the given degrees (positive turns +Z toward +X).</summary>
    public static Vector3 AddRotateAround(Vector3 center, Vector3 point, float degrees) =>
        center + Vector3.Transform(point - center, Rotation.Euler(0f, degrees, 0f));

    public static Vector3 PowVector3(Vector3 value, float power) =>
        new(MathF.Pow(value.X, power), MathF.Pow(value.Y, power), MathF.Pow(value.Z, power));

    public static Vector3 SqrtVector3(Vector3 value) => Vector3.SquareRoot(value);

    public static Vector3 AbsVector3(Vector3 value) => Vector3.Abs(value);

    /// <summary>How far along n the vector v reaches, in lengths of n; 0 for a vanishing n.</summary>
    public static float Project(Vector2 v, Vector2 n)
    {
        float lengthSquared = Vector2.Dot(n, n);
        return lengthSquared < float.Epsilon ? 0f : Vector2.Dot(v, n) / lengthSquared;
    }

    /// <summary>True when the point lies to the left of the line from start to end (positive cross product).</summary>
    public static bool IsLeftFromLine(Vector2 start, Vector2 end, Vector2 point)
    {
        var line = end - start;
        var toPoint = point - start;
        return line.X * toPoint.Y - line.Y * toPoint.X > 0f;
    }
}
