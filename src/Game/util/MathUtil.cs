using Engine.Mathematics;
using Engine.Randomness;
using Game;

namespace Utilities;

/// <summary>
/// Number helpers. Randomness comes from the running game's gameplay stream and, for the RandomSystem
/// forms, from the game's source of this class; <see cref="InitSeed"/> reseeds them.
/// </summary>
public static partial class MathUtil
{
    private static RandomSource Gameplay => GameServices.Current.Random.Gameplay;
    private static RandomSource OwnRandom => GameServices.Current.Random.Own;

    public static int Seed => GameServices.Current.Random.Seed;

    public static void InitSeed(int seed) => GameServices.Current.Random.Reseed(seed);

    /// <summary>1 for values of 0 and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>a + (b - a) × t with t clamped to [0, 1], truncated.</summary>
    public static long Lerp(long a, long b, float t) => (long)(a + (b - a) * (double)Mathx.Clamp01(t));

    /// <summary>Maps value from [inMin, inMax] onto [outMin, outMax]; values outside map outside (no clamping).</summary>
    public static float ConvertWithClamp(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    /// <summary>number + roundTo - (number mod roundTo), with the divisions by 0 and -1 avoided.</summary>
    public static int RoundUpMultiple(int number, int roundTo)
    {
        int remainder = roundTo switch
        {
            0 => number,
            -1 => 0,
            _ => number % roundTo,
        };
        return number + roundTo - remainder;
    }
}
