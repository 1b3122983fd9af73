/*
 * Checks how a single tween turns elapsed time into a value: easing, delay, loops, time scale,
 * pausing and zero length. Most tests drive one probe value from 0 with a linear ease, so the
 * expected value is the end times the share of the duration that has passed. Time moves only when
 * the test world is stepped. Timing settings belong before the first step, and the last test
 * checks that they are refused after it.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>
    /// An exact binary fraction, so eight frames are exactly 1 s and a tween ends on the expected
    /// frame.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly TestWorld _world = new();
    private readonly Probe _probe = new();

    private TweenManager Tweens => _world.Scene.Tweens;

    private ValueTween<float> ValueTo(float end, float duration) =>
        Tweens.To(() => _probe.Value, v => _probe.Value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Value_moves_by_its_ease_and_lands_exactly_on_the_end()
    {
        var tween = Tweens.To(() => _probe.Value, v => _probe.Value = v, 10f, 1f);

        _world.Step(Frame, 4);
        // Halfway through, the default ease gives 0.75, so the value is 7.5. The end is then
        // compared without a tolerance.
        Assert.Equal(10f * Easing.Evaluate(Ease.OutQuad, 0.5f), _probe.Value, 1e-5f);
        _world.Step(Frame, 4);

        Assert.Equal(10f, _probe.Value);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Colours_and_vectors_move_channel_by_channel()
    {
        var colour = Color.White;
        var offset = Vector2.Zero;
        Tweens.To(() => colour, c => colour = c, new Color(0f, 0.5f, 1f, 0f), 1f).SetEase(Ease.Linear);
        Tweens.To(() => offset, v => offset = v, new Vector2(4f, -8f), 1f).SetEase(Ease.Linear);

        _world.Step(Frame, 4);

        // At half time each channel is midway between white and the target. Blue starts at its end
        // value of 1 and stays there.
        Assert.Equal(new Color(0.5f, 0.75f, 1f, 0.5f), colour);
        Assert.Equal(new Vector2(2f, -4f), offset);
    }

    [Fact]
    public void Default_ease_is_quadratic_ease_out()
    {
        Assert.Equal(Ease.OutQuad, Tweens.To(() => 0f, _ => { }, 1f, 1f).Ease);
    }

    [Fact]
    public void Tween_made_during_a_frame_first_moves_in_the_next_frame()
    {
        var maker = _world.Create("maker").AddComponent<TweenMaker>();
        // The tween is made in Update, before tweens run in that frame, yet it must not move until
        // the next. After four frames it has therefore run for three, 0.375 of 0.5 s.
        maker.Make = () => ValueTo(1f, 0.5f);

        _world.Step(Frame);
        Assert.Equal(0f, _probe.Value);
        _world.Step(Frame, 3);
        Assert.Equal(0.75f, _probe.Value, 1e-6f);
        _world.Step(Frame);
        Assert.Equal(1f, _probe.Value);
    }

    [Fact]
    public void Delay_holds_the_start_and_start_values_are_read_when_it_ends()
    {
        var tween = ValueTo(10f, 1f).SetDelay(0.5f).OnStart(_probe.Note("start"));

        _world.Step(Frame, 2);
        // Set halfway through the delay. The start value is read only at the end of the fourth
        // frame, so the move goes from 6 to 10 and is at 8 after half its duration.
        _probe.Value = 6f;
        Assert.Empty(_probe.Events);
        _world.Step(Frame, 2);
        Assert.Equal(["start"], _probe.Events);
        Assert.Equal(6f, tween.StartValue);
        _world.Step(Frame, 4);
        Assert.Equal(8f, _probe.Value, 1e-5f);
        _world.Step(Frame, 4);
        Assert.Equal(10f, _probe.Value);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// Restart at 1.0 s shows 10 rather than 0, because a loop that has just ended still shows its
    /// end. Yoyo at 1.25 s is a quarter of the way back, at 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 5f)]
    [InlineData(LoopType.Restart, 1.0f, 10f)]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Restart, 2.0f, 10f)]
    [InlineData(LoopType.Yoyo, 1.0f, 10f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 1.75f, 2.5f)]
    [InlineData(LoopType.Yoyo, 2.0f, 0f)]
    [InlineData(LoopType.Yoyo, 2.5f, 5f)]
    [InlineData(LoopType.Yoyo, 3.0f, 10f)]
    public void Loops_restart_or_play_back_and_forth(LoopType type, float seconds, float expected)
    {
        var tween = ValueTo(10f, 1f).SetLoops(3, type);

        // Each listed time is a whole number of frames, so the cast drops nothing: 1.25 / 0.125 is
        // 10.
        _world.Step(Frame, (int)(seconds / Frame));

        Assert.Equal(expected, _probe.Value, 1e-5f);
        Assert.Equal(seconds < 3f, tween.IsActive);
    }

    [Fact]
    public void Yoyo_plays_the_ease_backwards_in_time_on_the_way_back()
    {
        Tweens.To(() => _probe.Value, v => _probe.Value = v, 10f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);

        // 1.25 s is 0.25 s into the way back, which maps to p = 0.75 and gives 5.625. Easing the
        // return as a fresh InQuad move would give 9.375.
        _world.Step(Frame, 10);

        Assert.Equal(10f * 0.75f * 0.75f, _probe.Value, 1e-5f);
    }

    [Fact]
    public void Endless_yoyo_keeps_going_and_counts_each_loop()
    {
        var steps = 0;
        var tween = ValueTo(10f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++);

        // 81 frames are 10.125 s, or 20 whole loops of 0.5 s and a quarter of the next. After an
        // even number of loops the tween is moving forward again, hence 2.5.
        _world.Step(Frame, 81);

        Assert.True(tween.IsPlaying);
        Assert.Equal(20, steps);
        Assert.Equal(2.5f, _probe.Value, 1e-5f);
    }

    [Fact]
    public void A_long_frame_passes_every_loop_end_it_jumps_over()
    {
        var steps = 0;
        ValueTo(10f, 0.05f).SetLoops(5, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(_probe.Note("complete"));

        // The five loops need 0.25 s in total, so this one step passes them all. Each must still
        // report its end, and an odd number of yoyo loops finishes at 10.
        _world.Step(0.3f);

        Assert.Equal(5, steps);
        Assert.Equal(["complete"], _probe.Events);
        Assert.Equal(10f, _probe.Value);
    }

    [Theory]
    [InlineData(false, 0.5f, 2.5f)]
    [InlineData(true, 0.5f, 5f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 5f)]
    public void Unscaled_tweens_ignore_the_time_scale(bool unscaled, float timeScale, float expected)
    {
        _world.Scene.Time.TimeScale = timeScale;
        ValueTo(10f, 1f).SetUpdate(unscaled);

        // Four frames are 0.5 s of unscaled time. At a time scale of 0.5 a scaled tween gets only
        // 0.25 s and reaches 2.5, and at 0 it does not move.
        _world.Step(Frame, 4);

        Assert.Equal(expected, _probe.Value, 1e-5f);
    }

    [Fact]
    public void Paused_tween_holds_until_played_again()
    {
        var tween = ValueTo(10f, 1f);
        _world.Step(Frame, 2);

        tween.Pause();
        // These four frames must not count, so playing on for two more reaches 5 and does not jump
        // ahead.
        _world.Step(Frame, 4);
        Assert.Equal(2.5f, _probe.Value, 1e-5f);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);

        tween.Play();
        _world.Step(Frame, 2);
        Assert.Equal(5f, _probe.Value, 1e-5f);
    }

    [Fact]
    public void Zero_duration_tween_sets_the_end_on_its_first_frame_and_completes()
    {
        // Elapsed time divided by a duration of 0 gives no usable progress, so the tween has to go
        // straight to its end.
        var tween = ValueTo(4f, 0f).OnComplete(_probe.Note("complete"));

        _world.Step(Frame);

        Assert.Equal(4f, _probe.Value);
        Assert.Equal(["complete"], _probe.Events);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Timing_cannot_change_once_the_tween_runs()
    {
        var tween = ValueTo(1f, 1f);
        // The first frame starts the tween, and changing its delay or loops afterwards throws.
        _world.Step(Frame);

        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => tween.SetLoops(2));
    }

    private sealed class TweenMaker : Behaviour
    {
        public Action? Make;

        protected internal override void Update()
        {
            Make?.Invoke();
            // Cleared after use, so later frames do not make another tween.
            Make = null;
        }
    }
}
