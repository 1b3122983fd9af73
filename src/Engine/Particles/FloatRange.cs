using Engine.Randomness;

namespace Engine.Particles;

/// <summary>A value drawn uniformly from [<see cref="Min"/>, <see cref="Max"/>] each time one is needed.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range of one value.</summary>
    public static FloatRange Constant(float value) => new(value, value);

    /// <summary>One value as a range of one.</summary>
    public static implicit operator FloatRange(float value) => Constant(value);

    /// <summary>A value in [Min, Max]; Min without a draw when the ends are equal.</summary>
    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
