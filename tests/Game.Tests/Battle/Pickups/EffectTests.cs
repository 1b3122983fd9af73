/*
 * Checks the one-shot particle effects that the effects module plays when the game manager asks
 * for one. The module takes a view from the pool of the requested type, places and turns it, keeps
 * it in Effects while it plays, and returns it when its duration is over or the module is
 * disposed. Most tests use the effects view of the PickupsWorld, while the timing test builds its
 * own with a known duration.
 */
using System.Numerics;
using Engine.Particles;
using Engine.Scenes;
using Game.Effect;
using Game.Modules;

namespace Game.Tests.Battle.Pickups;

public sealed class EffectTests : IDisposable
{
    private readonly PickupsWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Filters on ActiveSelf, so an idle instance does not count as a playing effect.
    /// </summary>
    private IEnumerable<EffectView> LiveEffects(EffectsModuleView view) =>
        view.EffectsMap[EffectType.Blood].Content.Children.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.GetComponent<EffectView>()!);

    /// <summary>An effects view whose blood effect lasts exactly one second.</summary>
    private EffectsModuleView OneSecondBlood()
    {
        var template = new Template("Blood", root =>
        {
            var particles = root.AddComponent<ParticleSystem>();
            particles.Duration = 1f;
            particles.Looping = false;
            EffectView.Build(root, particles);
        });
        return EffectsModuleView.Build(_world.Scene.CreateObject("Effects"), _world.Combat.Pool(template));
    }

    [Fact]
    public void An_effect_plays_at_the_hit_facing_the_hit_direction_and_returns_on_the_first_frame_past_its_duration()
    {
        var view = OneSecondBlood();
        var module = _world.Combat.Start(new EffectsModule(view));

        _world.Combat.GameManager.FireSpawnEffect(EffectType.Blood, new Vector3(1f, 2f, 3f), new Vector3(-2f, 0f, 0f));
        var effect = Assert.Single(module.Effects);
        Assert.Equal(new Vector3(1f, 2f, 3f), effect.Transform.Position);
        // The direction passed in has length 2 while Forward is a unit vector, so the comparison
        // is with the normalized direction, with a margin for rounding in the rotation.
        Assert.True(Vector3.Distance(-Vector3.UnitX, effect.Transform.Forward) < 1e-4f);
        Assert.True(effect.GetComponent<ParticleSystem>()!.IsPlaying);

        // Three frames of 0.25 reach 0.75 seconds and the effect still plays; the fourth reaches 1
        // and ends it. Quarters are exact in binary, so the sum carries no rounding error.
        _world.Combat.Frame(0.25f, 3);
        Assert.Single(module.Effects);
        _world.Combat.Frame(0.25f);
        Assert.Empty(module.Effects);
        Assert.Empty(LiveEffects(view));
        Assert.Equal(0, view.EffectsMap[EffectType.Blood].CountInstances);
    }

    [Fact]
    public void Effects_run_on_through_a_pause()
    {
        var module = _world.AddEffects();
        // Paused before the effect is requested, so both its start and its whole run fall within
        // the pause.
        _world.Combat.LevelManager.Pause();
        _world.Combat.GameManager.FireSpawnEffect(EffectType.Blood, Vector3.Zero, Vector3.UnitZ);
        _world.Seconds(1f);
        Assert.Empty(module.Effects);
    }

    [Fact]
    public void A_fire_effect_has_no_pool_and_plays_nothing()
    {
        var module = _world.AddEffects();
        // A type without a pool is reported in the log by name and skipped, without an exception.
        _world.Combat.GameManager.FireSpawnEffect(EffectType.Fire, Vector3.Zero, Vector3.UnitZ);
        Assert.Empty(module.Effects);
        Assert.Contains(_world.Log, l => l.Message.Contains("Fire", StringComparison.Ordinal));
    }

    [Fact]
    public void Disposing_hands_playing_effects_back_at_once()
    {
        var module = _world.AddEffects();
        _world.Combat.GameManager.FireSpawnEffect(EffectType.Blood, Vector3.Zero, Vector3.UnitZ);
        _world.Combat.GameManager.FireSpawnEffect(EffectType.Blood, Vector3.One, Vector3.UnitZ);

        // No frame has run since the effects started, so only Dispose can have ended them.
        module.Dispose();
        Assert.Empty(module.Effects);
        Assert.Empty(LiveEffects(_world.EffectsView));
    }
}
