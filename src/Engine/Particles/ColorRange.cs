using Engine.Mathematics;
using Engine.Randomness;

namespace Engine.Particles;

/// <summary>A colour drawn between <see cref="A"/> and <see cref="B"/> (a random blend) each time one is needed.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    /// <summary>A range of one colour.</summary>
    public static ColorRange Constant(Color color) => new(color, color);

    /// <summary>One colour as a range of one.</summary>
    public static implicit operator ColorRange(Color color) => Constant(color);

    /// <summary>A colour between the ends, blended channel by channel; one end without a draw when they are equal.</summary>
    public Color Pick(RandomSource random) => A == B ? A : ColorMath.Lerp(A, B, random.Value);
}
