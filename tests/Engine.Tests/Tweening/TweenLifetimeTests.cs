/*
 * Checks when tweens begin, run and die in relation to the scene around them: callback order,
 * destroyed or inactive targets, failing setters and the place of tweens within a frame. Each test
 * steps a test world and then looks at the probe, the captured log lines or the tween's active
 * state. A tween whose target is destroyed is dropped without callbacks, unlike one that is
 * killed. Small components at the end supply an alpha to tween and code that runs in Update and
 * LateUpdate.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLifetimeTests
{
    private const float Frame = 0.125f;

    private readonly TestWorld _world = new();
    private readonly Probe _probe = new();

    private TweenManager Tweens => _world.Scene.Tweens;

    [Fact]
    public void Callbacks_run_in_life_order()
    {
        Tweens.To(() => _probe.Value, v => _probe.Value = v, 1f, 0.25f)
            .SetDelay(0.125f).SetLoops(2)
            .OnStart(_probe.Note("start"))
            .OnUpdate(_probe.Note("update"))
            .OnStepComplete(_probe.Note("step"))
            .OnComplete(_probe.Note("complete"))
            .OnKill(_probe.Note("kill"));

        // The delay and both loops take five frames, and the sixth shows that nothing runs after
        // the kill. The frame that ends the delay logs an update as well, which makes five updates
        // in all.
        _world.Step(Frame, 6);

        // Frame 1 ends the delay, frames 2-3 play the first loop, frames 4-5 the second.
        Assert.Equal(["start", "update", "update", "update", "step", "update", "update", "step", "complete", "kill"], _probe.Events);
    }

    [Fact]
    public void Tween_on_a_destroyed_object_is_killed_silently()
    {
        var mover = _world.Create("mover").Transform;
        var tween = mover.TweenPosition(new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear)
            .OnComplete(_probe.Note("complete")).OnKill(_probe.Note("kill"));
        _world.Step(Frame);

        _world.Scene.Destroy(mover.GameObject);
        _world.Step(Frame);
        // Read only after the frame that follows Destroy, so the test checks that the mover stays
        // still from then on.
        var placeAtDeath = mover.Position;
        _world.Step(Frame, 10);

        Assert.False(tween.IsActive);
        Assert.Equal(placeAtDeath, mover.Position);
        // Neither callback runs, not even the kill callback, and no error is logged.
        Assert.Empty(_probe.Events);
        Assert.Empty(_world.LogLines.Lines);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Sequence_dies_with_the_target_of_any_tween_inside_it()
    {
        var popup = _world.Create("popup").Transform;
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => _probe.Value, v => _probe.Value = v, 1f, 0.5f))
            .Append(popup.TweenScale(2f, 0.5f))
            .OnComplete(_probe.Note("complete"));
        _world.Step(Frame);

        // The popup's tween would start only at 0.5 s, and just 0.125 s has passed. The sequence
        // still dies, so the targets of waiting tweens count too.
        _world.Scene.DestroyImmediate(popup.GameObject);
        _world.Step(Frame, 10);

        Assert.False(sequence.IsActive);
        Assert.Empty(_probe.Events);
    }

    [Fact]
    public void Paused_tween_on_a_destroyed_component_is_dropped_too()
    {
        var fader = _world.Create("fader").AddComponent<Fader>();
        var tween = fader.TweenAlpha(0f, 1f);
        // A paused tween is not advanced, so a check for dead targets made only while advancing
        // would miss it.
        tween.Pause();

        // Only the component is destroyed here, not its game object, so the tween must watch the
        // component itself.
        _world.Scene.Destroy(fader);
        _world.Step(Frame, 2);

        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tweens_keep_running_on_an_inactive_object()
    {
        var fader = _world.Create("fader").AddComponent<Fader>();
        // Inactive is not destroyed: the tween goes on and reaches 0 after 0.25 s.
        fader.GameObject.SetActive(false);
        fader.TweenAlpha(0f, 0.25f);

        _world.Step(Frame, 2);

        Assert.Equal(0f, fader.Alpha);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_dropped_while_others_run_on()
    {
        // The broken tween is made first, so its exception must not stop the manager from reaching
        // the healthy one. The second frame shows that it is not tried, or logged, again.
        var broken = Tweens.To(() => 0f, _ => throw new InvalidOperationException("broken setter"), 1f, 1f);
        var healthy = Tweens.To(() => _probe.Value, v => _probe.Value = v, 1f, 0.25f);

        _world.Step(Frame, 2);

        Assert.False(broken.IsActive);
        Assert.Equal(1f, _probe.Value);
        Assert.Single(_world.LogLines.Lines, e => e.Message.Contains("broken setter"));
    }

    [Fact]
    public void Late_update_sees_what_the_tweens_wrote_in_the_same_frame()
    {
        var reader = _world.Create("reader").AddComponent<LateReader>();
        reader.Probe = _probe;
        Tweens.To(() => _probe.Value, v => _probe.Value = v, 8f, 1f).SetEase(Ease.Linear);

        _world.Step(Frame, 2);

        // The value rises by 1 a frame. If tweens ran after LateUpdate, the reader would see 0 and
        // 1 instead.
        Assert.Equal([1f, 2f], reader.Seen);
    }

    [Fact]
    public void Tweens_run_after_update_so_they_override_what_update_wrote()
    {
        var writer = _world.Create("writer").AddComponent<Writer>();
        writer.Probe = _probe;
        Tweens.To(() => _probe.Value, v => _probe.Value = v, 8f, 1f).SetEase(Ease.Linear);

        _world.Step(Frame);

        // Update writes 100 before the tween starts, so the tween takes 100 as its start value and
        // moves an eighth of the way to 8, to 88.5.
        Assert.Equal(100f + (8f - 100f) * 0.125f, _probe.Value, 1e-4f);
    }

    private sealed class Fader : Component, IHasAlpha
    {
        public float Alpha { get; set; } = 1f;
    }

    private sealed class LateReader : Behaviour
    {
        /// <summary>
        /// Has to be set before the first step, since LateUpdate reads it without a null check.
        /// </summary>
        public Probe? Probe;
        public List<float> Seen { get; } = [];

        protected internal override void LateUpdate() => Seen.Add(Probe!.Value);
    }

    private sealed class Writer : Behaviour
    {
        public Probe? Probe;

        protected internal override void Update() => Probe!.Value = 100f;
    }
}
