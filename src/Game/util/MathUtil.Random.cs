using System.Numerics;
using Engine.Randomness;

namespace Utilities;

public static partial class MathUtil
{
    private const float FloatRangeSlack = 0.0001f;

    /// <summary>A uniform integer in [min, max], both ends included; min when max is below it.</summary>
    public static int Random(int min, int max) => Between(Gameplay, min, max);

    /// <summary>A uniform float in [min, max + 0.0001].</summary>
    public static float Random(float min, float max) => Gameplay.Range(min, max + FloatRangeSlack);

    /// <summary>Like <see cref="Random(int, int)"/>, from this class's own source.</summary>
    public static int RandomSystem(int min, int max) => Between(OwnRandom, min, max);

    /// <summary>(max + 0.0001 - min) × a uniform value in [0, 1) + min, from this class's own source.</summary>
    public static float RandomSystem(float min, float max) =>
        (float)((max + (double)FloatRangeSlack - min) * (OwnRandom.NextUInt() / 4294967296.0) + min);

    public static bool RandomBool => Gameplay.Value > 0.5f;

    public static int RandomSign => Gameplay.Value > 0.5f ? 1 : -1;

    public static int OneOrMinusOne() => Random(0, 1) == 0 ? 1 : -1;

    /// <summary>A uniform float in [-1, 1].</summary>
    public static float RandomFromOneToMinusOne() => Gameplay.Range(-1f, 1f);

    /// <summary>An index chosen with the probability of its weight; a weight of 0 is never chosen.</summary>
    public static int RandomWithProbabilityTable(IReadOnlyList<float> weights)
    {
        float total = 0f;
        for (int i = 0; i < weights.Count; i++) total += weights[i];

        float r = Random(0f, total);
        float sum = 0f;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (weights[i] != 0f && sum >= r) return i;
        }

        // r fell into the slack beyond the total.
        return 0;
    }

    /// <summary>A uniform random point on one of the four edges of the rectangle given by its corners in order.</summary>
    public static Vector3 GetCanvasRandomPosition(IReadOnlyList<Vector3> corners)
    {
        int edge = Random(0, 3);
        return Vector3.Lerp(corners[edge], corners[(edge + 1) % 4], Gameplay.Value);
    }

    private static int Between(RandomSource source, int min, int max)
    {
        if (max <= min) return min;
        ulong span = (ulong)((long)max - min + 1);
        return (int)(min + (long)(source.NextUInt() * span >> 32));
    }
}
