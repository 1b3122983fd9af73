using Engine.Randomness;


namespace Game;

/// <summary>
/// The random streams of one game, each seeded from the run's seed, so that what only changes the look (or
/// an advertisement's timing) never changes what happens in a battle.
/// </summary>
public sealed class GameRandom
{
    private const uint GameplayStream = 1, AdsStream = 2, OwnStream = 3;

    /// <param name="cosmetic">The scene's own source, which the engine's effects draw from; its seed is the run's.</param>
    public GameRandom(RandomSource cosmetic)
    {
        Cosmetic = cosmetic;
        Seed = cosmetic.Seed;
        Gameplay = new RandomSource(StreamSeed(Seed, GameplayStream));
        Ads = new RandomSource(StreamSeed(Seed, AdsStream));
        Own = new RandomSource(StreamSeed(Seed, OwnStream));
    }

    /// <summary>The run's seed, or the one <see cref="Reseed"/> last started from.</summary>
    public int Seed { get; private set; }

    /// <summary>What decides play: spawns, drops, skill offers, targeting.</summary>
    public RandomSource Gameplay { get; }

    /// <summary>What only changes the look: particles, spins, idle phases, blood, shakes, trails, ground tiles.</summary>
    public RandomSource Cosmetic { get; }

    /// <summary>The advertising simulation's fills, failures and the router's network choice.</summary>
    public RandomSource Ads { get; }

    /// <summary>MathUtil's own source, for its RandomSystem forms.</summary>
    public RandomSource Own { get; }

    /// <summary>Starts every stream again from the sequences of <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        Cosmetic.Reseed(seed);
        Gameplay.Reseed(StreamSeed(seed, GameplayStream));
        Ads.Reseed(StreamSeed(seed, AdsStream));
        Own.Reseed(StreamSeed(seed, OwnStream));
    }

    /// <summary>A seed of its own for each stream; neighbouring run seeds give unrelated ones.</summary>
    private static int StreamSeed(int seed, uint stream)
    {
        uint x = (uint)seed ^ (stream * 0x9E3779B9u);
        x ^= x >> 16;
        x *= 0x85EBCA6Bu;
        x ^= x >> 13;
        x *= 0xC2B2AE35u;
        x ^= x >> 16;
        return (int)x;
    }
}
