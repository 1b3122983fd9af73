using Engine.Timing;
using Game.Core;

namespace Game.Tests.Battle;

/// <summary>A game clock on a simulated uptime, stepped by whole seconds or by frames.</summary>
internal sealed class BattleClock
{
    private readonly SimulatedClock _clock = new(new DateTime(2026, 1, 1), uptimeMilliseconds: 100_000);

    public BattleClock() => Timer = new Timer(new EngineTime(_clock, _clock));

    public Timer Timer { get; }

    /// <summary>Runs one frame per whole second, so each raises one ONE_SECOND_TICK.</summary>
    public void Seconds(int count)
    {
        for (int i = 0; i < count; i++) Frame(1.0);
    }

    public void Frame(double seconds)
    {
        _clock.Advance(seconds);
        Timer.RunFrame();
    }
}
