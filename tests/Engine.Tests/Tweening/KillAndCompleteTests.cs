/*
 * Checks what happens when tweens are stopped early, either killed where they stand or completed
 * to their end value, one at a time, by id, by target or all at once. Each test starts tweens on
 * probes, steps the test world by fixed frames, stops some and then reads the probes' values and
 * event logs. The order of the logged events matters as much as the values. Several tests stop a
 * tween from inside its own callbacks, where the manager is already busy with it.
 */
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class KillAndCompleteTests
{
    /// <summary>
    /// One eighth is exact in binary, so frame times add up without rounding: two frames are
    /// exactly 0.25 s.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly TestWorld _world = new();
    private readonly Probe _a = new(), _b = new(), _c = new();

    private TweenManager Tweens => _world.Scene.Tweens;

    private ValueTween<float> Move(Probe probe, float end, float duration) =>
        Tweens.To(() => probe.Value, v => probe.Value = v, end, duration).SetEase(Ease.Linear)
            .OnComplete(probe.Note("complete")).OnKill(probe.Note("kill"));

    public enum Selector { Id, Target }

    /// <summary>
    /// Returns how many tweens the manager says it stopped, so a test can check the count along
    /// with the effect.
    /// </summary>
    private int Stop(Selector by, object key, bool complete) => by == Selector.Id
        ? complete ? Tweens.CompleteById(key) : Tweens.KillById(key)
        : complete ? Tweens.CompleteByTarget(key) : Tweens.KillByTarget(key);

    [Theory]
    [InlineData(Selector.Id, false)]
    [InlineData(Selector.Id, true)]
    [InlineData(Selector.Target, false)]
    [InlineData(Selector.Target, true)]
    public void Stopping_by_key_touches_only_the_tweens_with_that_key(Selector by, bool complete)
    {
        var owner = new object();
        var first = Move(_a, 10f, 1f);
        var second = Move(_c, 10f, 1f);
        var bystander = Move(_b, 10f, 1f);
        // The bystander gets a key of its own rather than none, so the test fails if any keyed
        // tween is taken for a match.
        if (by == Selector.Id) { first.SetId(owner); second.SetId(owner); bystander.SetId("other"); }
        else { first.SetTarget(owner); second.SetTarget(owner); bystander.SetTarget(new object()); }
        _world.Step(Frame, 2);

        Assert.Equal(2, Stop(by, owner, complete));

        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        // Two frames of a 1 s move to 10 reach 2.5. A plain kill leaves the value there, while
        // completing writes 10 and logs "complete" before "kill".
        Assert.Equal(complete ? 10f : 2.5f, _a.Value, 1e-5f);
        Assert.Equal(complete ? ["complete", "kill"] : ["kill"], _a.Events);
        Assert.Equal(_a.Events, _c.Events);
        _world.Step(Frame, 2);
        // The bystander has now run four frames, 0.5 s, so it stands at 5 with no callback logged.
        Assert.Equal(5f, _b.Value, 1e-5f);
        Assert.Empty(_b.Events);
    }

    [Fact]
    public void Value_ids_match_by_equality()
    {
        // The two 7s are boxed into separate objects, so comparing ids by reference would find
        // nothing.
        var tween = Move(_a, 1f, 1f).SetId(7);

        Assert.Equal(1, Tweens.KillById(7));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Complete_of_a_delayed_tween_starts_it_and_jumps_to_the_end()
    {
        var tween = Move(_a, 10f, 1f).SetDelay(5f).SetLoops(3, LoopType.Yoyo).OnStart(_a.Note("start"));
        // The value changes while the delay still holds the tween. Completing has to start it
        // first, and only then read the start value, hence 4 and not 0.
        _a.Value = 4f;

        tween.Kill(complete: true);

        // Three yoyo loops run out, back and out again, so the end is 10. An even number of loops
        // would end on the start value.
        Assert.Equal(10f, _a.Value);
        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(["start", "complete", "kill"], _a.Events);
    }

    [Fact]
    public void Complete_of_a_sequence_runs_every_nested_tween_and_callback_to_the_end()
    {
        var sequence = Tweens.Sequence().SetId("popup")
            .Append(Tweens.To(() => _a.Value, v => _a.Value = v, 1f, 1f))
            .AppendCallback(_a.Note("callback"))
            .Append(Tweens.To(() => _b.Value, v => _b.Value = v, 2f, 1f))
            .OnComplete(_a.Note("complete"));

        Tweens.CompleteById("popup");

        Assert.Equal((1f, 2f), (_a.Value, _b.Value));
        Assert.Equal(["callback", "complete"], _a.Events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Complete_of_an_endless_tween_kills_it_where_it_stands()
    {
        var tween = Move(_a, 10f, 1f).SetLoops(-1, LoopType.Yoyo);
        _world.Step(Frame, 2);

        // An endless tween has no end to jump to, so asking for completion acts as a plain kill:
        // the value stays at 2.5 and "complete" is not logged.
        tween.Kill(complete: true);

        Assert.False(tween.IsActive);
        Assert.Equal(2.5f, _a.Value, 1e-5f);
        Assert.Equal(["kill"], _a.Events);
    }

    [Fact]
    public void Completing_itself_from_its_own_update_finishes_once()
    {
        var tween = Move(_a, 10f, 1f).SetId("self");
        // The tween is completed while its own step is still running. Once the callback returns,
        // that step must see that the tween has ended, or both events would be logged twice.
        tween.OnUpdate(() => Tweens.CompleteById("self"));

        _world.Step(Frame);

        Assert.Equal(10f, _a.Value);
        Assert.Equal(["complete", "kill"], _a.Events);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Killing_its_own_id_on_completion_ends_it_once()
    {
        var tween = Tweens.Sequence().SetId("popup").Append(Move(_b, 1f, 0.25f)).OnKill(_a.Note("kill"));
        tween.OnComplete(() =>
        {
            // This kill runs the kill callback at once, so "kill" comes before "end". The sequence
            // must not run it again when the completion callback returns.
            Tweens.KillById("popup");
            _a.Events.Add("end");
        });

        _world.Step(Frame, 3);

        Assert.Equal(["kill", "end"], _a.Events);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_started_by_a_completion_callback_survives_the_same_complete()
    {
        ValueTween<float>? follower = null;
        // The follower takes the same target while CompleteByTarget is still working. The call
        // must cover only tweens that existed when it began, or the follower would be finished
        // too. Its 0.1 s then fits inside one frame.
        Move(_a, 0.95f, 0.05f).SetTarget(_a).OnComplete(() => follower = Move(_a, 1f, 0.1f).SetTarget(_a));

        Tweens.CompleteByTarget(_a);

        Assert.NotNull(follower);
        Assert.True(follower.IsActive);
        _world.Step(Frame);
        Assert.Equal(1f, _a.Value);
    }

    [Fact]
    public void Kill_all_stops_everything()
    {
        Move(_a, 1f, 1f);
        Tweens.Sequence().Append(Move(_b, 1f, 1f));

        // The sequence counts as one and its nested tween is not counted, so the result is 2
        // rather than 3.
        Assert.Equal(2, Tweens.KillAll());
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Killing_a_dead_tween_does_nothing()
    {
        var tween = Move(_a, 1f, 1f);
        tween.Kill();
        // Asking a dead tween to complete neither moves the value to 1 nor logs anything more.
        tween.Kill(complete: true);

        Assert.Equal(["kill"], _a.Events);
        Assert.Equal(0f, _a.Value);
    }
}
