namespace Engine;

/// <summary>A value drawn uniformly from [<see cref="Min"/>, <see cref="Max"/>] each time one is needed.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public static implicit operator FloatRange(float value) => Constant(value);

    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
