/*
 * Tests the random helpers by drawing many values and checking their range, spread and
 * repeatability. Each test gets a fresh StaticGameState and a fixed seed from the constructor, and
 * gives the state back in Dispose. Range tests look at the whole sample, and the seeding test
 * compares sequences taken after equal seeds. Draw feeds most tests with a list of 2000 results
 * from one delegate.
 */
using System.Numerics;
using Engine.Randomness;
using Game.Tests.Support;
using Utilities;

namespace Game.Tests.Util;

public sealed class MathUtilRandomTests : IDisposable
{
    private const int Draws = 2000;
    private readonly StaticGameState _state = new();

    /// <summary>
    /// Field initialisers run before this body, so the game state is already in place when the seed
    /// is set.
    /// </summary>
    public MathUtilRandomTests() => MathUtil.InitSeed(11);

    public void Dispose() => _state.Dispose();

    private static List<T> Draw<T>(Func<T> draw) => Enumerable.Range(0, Draws).Select(_ => draw()).ToList();

    [Fact]
    public void Integer_range_of_one_value_always_gives_it()
    {
        Assert.All(Draw(() => MathUtil.Random(3, 3)), v => Assert.Equal(3, v));
        Assert.All(Draw(() => MathUtil.RandomSystem(3, 3)), v => Assert.Equal(3, v));
    }

    [Fact]
    public void Integer_ranges_include_both_ends()
    {
        // With 2000 draws over three values, a missing end point means the range excludes it, not
        // that chance skipped it.
        Assert.Equal([0, 1, 2], Draw(() => MathUtil.Random(0, 2)).Distinct().Order());
        Assert.Equal([-1, 0, 1], Draw(() => MathUtil.RandomSystem(-1, 1)).Distinct().Order());
    }

    [Fact]
    public void Full_integer_range_does_not_overflow()
    {
        // The count of values here is 2 to the power 32, which does not fit an int: max - min + 1
        // in 32-bit arithmetic would wrap to 0.
        var values = Draw(() => MathUtil.Random(int.MinValue, int.MaxValue));

        Assert.Contains(values, v => v < 0);
        Assert.Contains(values, v => v > 0);
    }

    [Fact]
    public void Float_ranges_reach_just_past_the_maximum()
    {
        Assert.All(Draw(() => MathUtil.Random(2f, 3f)), v => Assert.InRange(v, 2f, 3.0001f));
        Assert.All(Draw(() => MathUtil.RandomSystem(2f, 3f)), v => Assert.InRange(v, 2f, 3.0001f));
        Assert.All(Draw(MathUtil.RandomFromOneToMinusOne), v => Assert.InRange(v, -1f, 1f));
    }

    [Fact]
    public void Signs_are_plus_or_minus_one_and_both_occur()
    {
        Assert.Equal([-1, 1], Draw(() => MathUtil.RandomSign).Distinct().Order());
        Assert.Equal([-1, 1], Draw(MathUtil.OneOrMinusOne).Distinct().Order());
        Assert.Equal([false, true], Draw(() => MathUtil.RandomBool).Distinct().Order());
    }

    [Fact]
    public void Probability_table_never_picks_a_zero_weight()
    {
        Assert.All(Draw(() => MathUtil.RandomWithProbabilityTable([0f, 1f, 0f])), v => Assert.Equal(1, v));
    }

    [Fact]
    public void Probability_table_picks_by_weight()
    {
        var picks = Draw(() => MathUtil.RandomWithProbabilityTable([1f, 0f, 3f]));

        Assert.DoesNotContain(1, picks);
        // Index 2 holds 3 of the total weight 4, so its expected share is 0.75; the margin of 0.05
        // is about five standard deviations for 2000 draws.
        Assert.InRange(picks.Count(p => p == 2) / (float)Draws, 0.7f, 0.8f);
    }

    [Fact]
    public void InitSeed_replays_every_stream_and_each_stream_is_its_own()
    {
        var random = _state.Services.Random;
        // This local function hides the Draws constant inside the test; it takes five values and
        // so advances the source it is given.
        List<float> Draws(RandomSource source) => [.. Enumerable.Range(0, 5).Select(_ => source.Value)];
        List<float> Sequence() =>
        [
            .. Enumerable.Range(0, 5).Select(_ => (float)MathUtil.Random(0, 1000)),
            .. Enumerable.Range(0, 5).Select(_ => MathUtil.RandomSystem(0f, 1f)),
            .. Draws(random.Cosmetic),
            .. Draws(random.Ads),
        ];

        MathUtil.InitSeed(42);
        var first = Sequence();
        MathUtil.InitSeed(42);
        var second = Sequence();
        // The second sequence has moved the streams on, so seeding again puts them back at their
        // start before their first values are compared below.
        MathUtil.InitSeed(42);

        Assert.Equal(first, second);
        Assert.Equal(42, MathUtil.Seed);
        Assert.Equal(4, new[] { Draws(random.Gameplay), Draws(random.Cosmetic), Draws(random.Ads), Draws(random.Own) }.Select(d => d[0]).Distinct().Count());
    }

    [Fact]
    public void Canvas_random_position_lies_on_the_four_edges()
    {
        // The corners go round a 4 by 2 rectangle in order, so each neighbouring pair, and the
        // last with the first, bounds one edge.
        Vector3[] corners = [new(0f, 0f, 0f), new(0f, 2f, 0f), new(4f, 2f, 0f), new(4f, 0f, 0f)];

        var points = Draw(() => MathUtil.GetCanvasRandomPosition(corners));

        Assert.All(points, p => Assert.True(p.X is 0f or 4f || p.Y is 0f or 2f, $"{p} is off the edges"));
        Assert.Contains(points, p => p.X == 0f);
        Assert.Contains(points, p => p.X == 4f);
        Assert.Contains(points, p => p.Y == 0f);
        Assert.Contains(points, p => p.Y == 2f);
    }

    [Fact]
    public void Shuffle_permutes_in_place()
    {
        var list = Enumerable.Range(0, 20).ToList();

        ListUtils.Shuffle(list);

        Assert.NotEqual(Enumerable.Range(0, 20), list);
        // Sorting must bring back 0 to 19, which shows that no element was lost or doubled; the
        // check above only shows that the order changed.
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
    }

    [Fact]
    public void GetRandom_gives_an_element_or_the_default_when_empty()
    {
        int[] values = [4, 8, 15];

        Assert.All(Draw(() => values.GetRandom()), v => Assert.Contains(v, values));
        Assert.Contains(values.GetRandom(new RandomSource(3)), values);
        Assert.Null(Array.Empty<string>().GetRandom());
        Assert.Equal(0, Array.Empty<int>().GetRandom(new RandomSource(3)));
    }
}
