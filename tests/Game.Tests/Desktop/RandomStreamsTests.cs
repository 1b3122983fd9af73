using System.Text.Json;
using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Autoplay;
using Game.Config;
using Game.Desktop;
using Game.Managers;
using Game.States;
using Utilities;

namespace Game.Tests.Desktop;

/// <summary>Only the gameplay stream decides a battle: the scene the executable runs, played by the built-in
/// player, ends its first battle the same and saves the same however many cosmetic numbers are drawn.</summary>
public sealed class RandomStreamsTests
{
    // Past the first battle's result (near frame 6,300) and its save, as the seeded run test plays.
    private const int Frames = 9000;
    private static readonly DateTime Now = new(2026, 5, 2, 18, 0, 0, DateTimeKind.Local);

    private readonly record struct BattleEnd(int Kills, float Elapsed, float Health);

    /// <summary>Draws extra numbers every frame, from the cosmetic stream (the scene's) or the gameplay one.</summary>
    private sealed class ExtraDraws : Behaviour
    {
        public int Cosmetic;
        public int Gameplay;

        protected override void Update()
        {
            for (int i = 0; i < Cosmetic; i++) Scene.Random.NextUInt();
            for (int i = 0; i < Gameplay; i++) MathUtil.Random(0, 9);
        }
    }

    /// <summary>Notes the level's kills, clock and the player's health when the first battle ends.</summary>
    private sealed class BattleRecorder : Behaviour
    {
        public BattleEnd? End;

        protected override void LateUpdate()
        {
            if (End != null || Scene.FindComponent<GameStartBehaviour>()?.Context is not { } context) return;
            if (context.Get<GameStateManager>().Current is not GamePlayState) return;
            var level = context.Get<LevelManager>();
            if (!level.GameEnd) return;
            var health = context.Get<GameManager>().Player.Model.GetAttribute(UnitAttributeType.Health);
            End = new BattleEnd(level.Model.EnemiesKilled, level.Model.Elapsed, health);
        }
    }

    private sealed class ReadableStore : MemoryPreferenceStore
    {
        public string Content => JsonSerializer.Serialize(new { Ints, Strings });
    }

    private static (BattleEnd? End, string Saved, List<string> Log) Play(int cosmetic, int gameplay)
    {
        var services = EngineServices.Simulated(new SimulatedClock(Now), seed: 7);
        var prefs = new ReadableStore();
        services.Preferences = prefs;
        var log = new MemoryLogSink();
        services.Log.AddSink(log);
        var scene = StartScene.Create(services, PlayerSkill.Steady);
        var extra = scene.CreateObject("Extra draws").AddComponent<ExtraDraws>();
        (extra.Cosmetic, extra.Gameplay) = (cosmetic, gameplay);
        var recorder = scene.CreateObject("Battle recorder").AddComponent<BattleRecorder>();

        new HeadlessHost(services).Run(new EngineLoop(scene), Frames);
        return (recorder.End, prefs.Content, [.. log.Lines.Select(l => l.Message)]);
    }

    [Fact]
    public async Task Cosmetic_draws_leave_the_battle_and_the_save_as_they_were_and_gameplay_draws_do_not()
    {
        var runs = await Task.WhenAll(
            Task.Run(() => Play(cosmetic: 0, gameplay: 0)),
            Task.Run(() => Play(cosmetic: 3, gameplay: 0)),
            Task.Run(() => Play(cosmetic: 0, gameplay: 1)));
        var (plain, cosmetic, gameplay) = (runs[0], runs[1], runs[2]);

        Assert.NotNull(plain.End);
        Assert.Contains(plain.Log, l => l.Contains("Autoplay confirms the ", StringComparison.Ordinal));
        Assert.Equal(plain.End, cosmetic.End);
        Assert.Equal(plain.Saved, cosmetic.Saved);
        Assert.Equal(plain.Log, cosmetic.Log);

        // The comparison sees play: a draw more from the gameplay stream each frame plays another battle.
        Assert.NotEqual((plain.End, plain.Saved), (gameplay.End, gameplay.Saved));
    }
}
