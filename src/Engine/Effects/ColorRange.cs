namespace Engine;

/// <summary>A colour drawn between <see cref="A"/> and <see cref="B"/> (a random blend) each time one is needed.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static ColorRange Constant(Color color) => new(color, color);

    public static implicit operator ColorRange(Color color) => Constant(color);

    public Color Pick(RandomSource random) => A == B ? A : ColorMath.Lerp(A, B, random.Value);
}
