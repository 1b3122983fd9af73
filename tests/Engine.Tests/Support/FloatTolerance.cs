namespace Engine.Tests.Support;

/// <summary>Compares floats within a tolerance, for asserting whole sequences of positions.</summary>
public sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

    public int GetHashCode(float obj) => 0;
}
