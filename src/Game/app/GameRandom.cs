using Engine;

namespace Game;

/// <summary>The random sources of one game.</summary>
public sealed class GameRandom
{
    public GameRandom(RandomSource engine)
    {
        Gameplay = engine;
        Cosmetic = engine;
        Ads = engine;
    }

    /// <summary>The seed <see cref="Reseed"/> last started from; 0 until then.</summary>
    public int Seed { get; private set; }

    /// <summary>What decides play: spawns, drops, offers, targeting.</summary>
    public RandomSource Gameplay { get; }

    /// <summary>What only changes the look: particles, spins, idle phases, shakes, trails.</summary>
    public RandomSource Cosmetic { get; }

    /// <summary>The advertising simulation's fills, failures and network choice.</summary>
    public RandomSource Ads { get; }

    /// <summary>MathUtil's own source, for its RandomSystem forms.</summary>
    public RandomSource Own { get; } = new();

    /// <summary>Starts every source again from the sequence of <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        Own.Reseed(seed);
        Gameplay.Reseed(seed);
    }
}
