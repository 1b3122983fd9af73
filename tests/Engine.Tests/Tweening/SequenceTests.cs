/*
 * Checks how sequences lay tweens, intervals and callbacks on one timeline and play it as a single
 * tween, including loops, nesting and completion. Tests build a sequence from linear moves on
 * probes, step the world in fixed frames and compare values and event order with times worked out
 * by hand. A sequence takes over the tweens put into it, so the last tests check which tweens it
 * accepts and that it is closed to changes once it runs.
 */
using System.Numerics;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// One eighth is exact in binary, so frames land exactly on the element boundaries and values
    /// can be compared without a tolerance.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly TestWorld _world = new();
    private readonly Probe _x = new(), _y = new(), _z = new();

    private TweenManager Tweens => _world.Scene.Tweens;

    private ValueTween<float> Move(Probe probe, float end, float duration) =>
        Tweens.To(() => probe.Value, v => probe.Value = v, end, duration).SetEase(Ease.Linear);

    /// <summary>x: 0→1 over [0, 0.5], then →2 over [0.5, 1]; y: 0→1 over [0, 0.25] (joined);
    /// z: 0→1 over [0.25, 0.5] (inserted); a pause to 1.25, then a callback.</summary>
    private Sequence Timeline() => Tweens.Sequence()
        .Append(Move(_x, 1f, 0.5f))
        .Join(Move(_y, 1f, 0.25f))
        .Append(Move(_x, 2f, 0.5f))
        .Insert(0.25f, Move(_z, 1f, 0.25f))
        .AppendInterval(0.25f)
        .AppendCallback(_x.Note("callback"));

    /// <summary>
    /// At 3 frames, 0.375 s, x is three quarters through its first move, y has finished and stays
    /// at 1, and z is halfway through [0.25, 0.5]. The cases at 8 and 10 frames show that the pause
    /// and the end change no value.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0.5f, 0f)]
    [InlineData(2, 0.5f, 1f, 0f)]
    [InlineData(3, 0.75f, 1f, 0.5f)]
    [InlineData(4, 1f, 1f, 1f)]
    [InlineData(6, 1.5f, 1f, 1f)]
    [InlineData(8, 2f, 1f, 1f)]
    [InlineData(10, 2f, 1f, 1f)]
    public void Append_join_and_insert_place_tweens_on_one_timeline(int frames, float x, float y, float z)
    {
        Timeline();

        _world.Step(Frame, frames);

        Assert.Equal((x, y, z), (_x.Value, _y.Value, _z.Value));
    }

    [Fact]
    public void Sequence_lasts_to_its_last_element_and_runs_its_callback_there()
    {
        var sequence = Timeline().OnComplete(_x.Note("complete"));
        // The two appended moves and the interval add up to 0.5 + 0.5 + 0.25. The joined and
        // inserted moves lie within that span and add nothing.
        Assert.Equal(1.25f, sequence.Duration);

        // Nine frames are 1.125 s, just short of the callback at 1.25 s. The tenth reaches it, and
        // the callback runs before the sequence's own completion.
        _world.Step(Frame, 9);
        Assert.Empty(_x.Events);
        Assert.True(sequence.IsActive);

        _world.Step(Frame);
        Assert.Equal(["callback", "complete"], _x.Events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Join_after_an_interval_starts_with_the_interval()
    {
        // Join starts with the last appended element, here the interval at 0.25 s, so y is halfway
        // at 0.375 s. Had it joined the x move at 0, y would already be 1.
        Tweens.Sequence().Append(Move(_x, 1f, 0.25f)).AppendInterval(0.5f).Join(Move(_y, 1f, 0.25f));

        _world.Step(Frame, 3);

        Assert.Equal(0.5f, _y.Value);
    }

    [Fact]
    public void Yoyo_sequence_plays_the_timeline_backwards_to_the_start_values()
    {
        var sequence = Tweens.Sequence()
            .Append(Move(_x, 1f, 0.25f))
            .AppendCallback(_x.Note("middle"))
            .Append(Move(_x, 3f, 0.25f))
            .SetLoops(2, LoopType.Yoyo);

        // One pass lasts 0.5 s. Five frames, 0.625 s, are 0.125 s into the way back, at 0.375 s on
        // the timeline, where x is 1 + 2 * 0.5 = 2. One frame later it is back at 1, and the
        // eighth frame reaches 0.
        _world.Step(Frame, 5);
        Assert.Equal(2f, _x.Value, 1e-6f);
        _world.Step(Frame);
        Assert.Equal(1f, _x.Value, 1e-6f);
        _world.Step(Frame, 2);

        Assert.Equal(0f, _x.Value);
        // The callback sits at 0.25 s and is passed once in each direction.
        Assert.Equal(["middle", "middle"], _x.Events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Restarting_sequence_rewinds_its_tweens_and_reruns_its_callbacks_each_loop()
    {
        Tweens.Sequence()
            .AppendCallback(_x.Note("begin"))
            .Append(Move(_x, 1f, 0.5f))
            .SetLoops(2);

        // 0.625 s is 0.125 s into the second loop, a quarter of the move. The x tween must begin
        // again from 0, not from the 1 it had reached.
        _world.Step(Frame, 5);

        Assert.Equal(0.25f, _x.Value);
        Assert.Equal(["begin", "begin"], _x.Events);
    }

    [Fact]
    public void Nested_sequence_and_looping_tween_take_their_full_length()
    {
        var inner = Tweens.Sequence().Append(Move(_y, 1f, 0.25f)).Append(Move(_y, 0f, 0.25f));
        var outer = Tweens.Sequence()
            .Append(Move(_x, 1f, 0.25f).SetLoops(2, LoopType.Yoyo).SetDelay(0.25f))
            .Append(inner)
            .Append(Move(_z, 1f, 0.25f));
        // The first tween counts with its delay and both loops, 0.25 + 2 * 0.25 = 0.75. The inner
        // sequence adds 0.5 and the last move 0.25.
        Assert.Equal(1.5f, outer.Duration);

        // 0.875 s is 0.125 s into the inner sequence: x has gone out and back to 0, y is halfway
        // up and z has not begun.
        _world.Step(Frame, 7);
        Assert.Equal((0f, 0.5f, 0f), (_x.Value, _y.Value, _z.Value));
        _world.Step(Frame, 5);
        Assert.Equal((0f, 0f, 1f), (_x.Value, _y.Value, _z.Value));
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void Nested_tween_callbacks_run_as_the_sequence_passes_them()
    {
        var sequence = Tweens.Sequence()
            .Append(Move(_x, 1f, 0.25f).OnStart(_x.Note("first start")).OnComplete(_x.Note("first complete")))
            .Append(Move(_y, 1f, 0.25f).OnStart(_x.Note("second start")).OnComplete(_x.Note("second complete")))
            .OnComplete(_x.Note("sequence complete"));

        _world.Step(Frame, 2);
        // The first tween ends at 0.25 s, exactly where the second starts, so both events fall in
        // this frame and the earlier tween's completion must come first.
        Assert.Equal(["first start", "first complete", "second start"], _x.Events);
        _world.Step(Frame, 2);
        Assert.Equal(["first start", "first complete", "second start", "second complete", "sequence complete"], _x.Events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Floating_notice_timeline_runs_its_steps_and_ends_at_one_point_four_seconds()
    {
        var notice = _world.Create("notice").Transform;
        notice.LocalScale = new Vector3(0.75f);
        var fade = new Probe();
        // The entry takes [0, 0.3], the slower rise [0.3, 0.8], the pause lasts to 1.1 and the
        // fade out fills [1.1, 1.4].
        var sequence = Tweens.Sequence().SetId("notice")
            .Append(notice.TweenPositionY(50f, 0.3f).SetEase(Ease.OutQuad))
            .Join(notice.TweenScale(1f, 0.3f).SetEase(Ease.OutBack))
            .Join(Tweens.To(() => fade.Value, v => fade.Value = v, 1f, 0.3f))
            .Append(notice.TweenPositionY(70f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.3f)
            .Append(Tweens.To(() => fade.Value, v => fade.Value = v, 0f, 0.3f).SetEase(Ease.InQuad))
            .OnComplete(fade.Note("end"));

        // Nine frames are 0.15 s, half of the entry, where OutBack gives about 1.088 and the scale
        // 0.75 + 0.25 * 1.088 = 1.022.
        _world.Step(1f / 60f, 9);
        Assert.True(notice.LocalScale.X > 1f, "the scale overshoots on the way in");
        _world.Step(1f / 60f, 9);
        Assert.Equal(50f, notice.Position.Y, 1e-3f);
        Assert.Equal(1f, notice.LocalScale.X, 1e-5f);
        // This makes 60 frames, 1 s, which is inside the pause: the rise is over and the fade out
        // has not begun. Another 23 frames reach 1.383 s, and the 84th ends the sequence at 1.4 s.
        _world.Step(1f / 60f, 42);
        Assert.Equal(70f, notice.Position.Y, 1e-3f);
        Assert.Equal(1f, fade.Value);
        _world.Step(1f / 60f, 23);
        Assert.Empty(fade.Events);
        _world.Step(1f / 60f);

        Assert.Equal(["end"], fade.Events);
        Assert.Equal(0f, fade.Value);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Only_fresh_finite_tweens_of_the_same_scene_can_join()
    {
        var running = Move(_x, 1f, 1f);
        var other = new TestWorld().Scene.Tweens.To(() => 0f, _ => { }, 1f, 1f);
        var nested = Move(_y, 1f, 1f);
        Tweens.Sequence().Append(nested);
        _world.Step(Frame);

        // The four refusals have different reasons: one tween has already run, one belongs to
        // another scene, one is already in a sequence and one has no finite length to place on a
        // timeline.
        var sequence = Tweens.Sequence();
        Assert.Throws<ArgumentException>(() => sequence.Append(running));
        Assert.Throws<ArgumentException>(() => sequence.Append(other));
        Assert.Throws<ArgumentException>(() => sequence.Append(nested));
        Assert.Throws<ArgumentException>(() => sequence.Append(Move(_z, 1f, 1f).SetLoops(-1)));
        // A nested tween is run by its sequence, so it cannot be killed by itself.
        Assert.Throws<InvalidOperationException>(() => nested.Kill());
    }

    [Fact]
    public void Running_sequence_cannot_change()
    {
        var sequence = Tweens.Sequence().Append(Move(_x, 1f, 1f));
        // The first frame starts the sequence, and from then on its timeline is fixed.
        _world.Step(Frame);

        Assert.Throws<InvalidOperationException>(() => sequence.Append(Move(_y, 1f, 1f)));
    }
}
