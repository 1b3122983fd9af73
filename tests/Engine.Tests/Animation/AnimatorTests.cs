/*
 * Checks the animator's clock and state selection without a model: which state plays, how long it
 * lasts and where its time stands. Each case gets a fresh animator with four states from the
 * constructor, then drives it with Play and steps the world by a frame length and a number of
 * frames. Expected normalized times are elapsed seconds times speed, divided by the state's
 * length.
 */
using System.Numerics;
using Engine.Animation;
using Engine.App;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    private readonly TestWorld _world = new();
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _animator = _world.Create("unit").AddComponent<Animator>();
        // Idle must stay the first state added, because a test relies on it being the one that
        // plays by default.
        _animator.AddState("Idle", 2f, loop: true);
        _animator.AddState("Walk", 0.8f, loop: true);
        _animator.AddState("Jump", 0.6f, loop: false);
        _animator.AddState("Die", 1.5f, loop: false);
    }

    [Theory]
    [InlineData("Idle", 1f, 2f)]
    [InlineData("Walk", 1f, 0.8f)]
    [InlineData("Die", 1f, 1.5f)]
    [InlineData("Die", 2f, 0.75f)]
    [InlineData("Die", 0f, 1.5f)]
    public void Current_state_length_is_the_playing_state_length_at_the_current_speed(string state, float speed, float length)
    {
        // The length is divided by the speed, so Die at speed 2 lasts 1.5 / 2 = 0.75. Speed 0
        // would divide by zero; the row for it expects the plain 1.5.
        _animator.Speed = speed;
        _animator.Play(state);

        Assert.Equal(state, _animator.CurrentStateName);
        Assert.Equal(length, _animator.CurrentStateLength, 5);
    }

    [Fact]
    public void With_nothing_played_the_first_state_added_plays_from_its_start()
    {
        // Until the first step there is no current state, so the name is null and the length 0.
        // The two steps then make 0.5 s of Idle's 2 s, which is 0.25, so the first step already
        // counts.
        Assert.Null(_animator.CurrentStateName);
        Assert.Equal(0f, _animator.CurrentStateLength);

        _world.Step(0.25f, 2);

        Assert.Equal("Idle", _animator.CurrentStateName);
        Assert.Equal(0.25f, _animator.NormalizedTime, 4);
    }

    [Theory]
    // Asking again for the playing state without a time keeps it going.
    [InlineData("Walk", float.NegativeInfinity, "Walk", 0.5f)]
    // Another state without a time starts from its beginning.
    [InlineData("Idle", float.NegativeInfinity, "Idle", 0f)]
    // With a time, even the playing state starts over from there.
    [InlineData("Walk", 0f, "Walk", 0f)]
    [InlineData("Walk", 0.25f, "Walk", 0.25f)]
    [InlineData("Idle", 0.75f, "Idle", 0.75f)]
    public void Play_restarts_only_when_the_state_changes_or_a_time_is_given(string state, float normalizedTime, string playing, float expectedNormalized)
    {
        _animator.Play("Walk");
        // Four steps of 0.1 s put Walk at 0.4 / 0.8 = 0.5, away from each restart time in the
        // rows, so continuing and restarting can't be confused. Negative infinity stands for no
        // time given.
        _world.Step(0.1f, 4);
        Assert.Equal(0.5f, _animator.NormalizedTime, 4);

        _animator.Play(state, 0, normalizedTime);

        Assert.Equal(playing, _animator.CurrentStateName);
        Assert.Equal(expectedNormalized, _animator.NormalizedTime, 4);
    }

    [Fact]
    public void Play_in_fixed_time_starts_that_many_seconds_in_and_by_hash_finds_the_same_state()
    {
        // The time is in seconds here, not a share of the length: 0.75 of Die's 1.5 s is 0.5.
        // Layer -1 is accepted.
        _animator.PlayInFixedTime("Die", -1, 0.75f);
        Assert.Equal(0.5f, _animator.NormalizedTime, 4);

        _animator.Play(Animator.StringToHash("Walk"));
        Assert.Equal("Walk", _animator.CurrentStateName);
        Assert.Equal(0f, _animator.CurrentTime);
    }

    [Fact]
    public void Time_runs_at_the_animator_speed_and_keeps_counting_past_the_end_of_a_state()
    {
        _animator.Play("Jump");
        _animator.Speed = 2f;

        // Three steps of 0.15 s at speed 2 make 0.9 s. Jump lasts 0.6 s and doesn't loop, yet the
        // normalized time reads 0.9 / 0.6 = 1.5 rather than stopping at 1.
        _world.Step(0.15f, 3);

        Assert.Equal(0.9f, _animator.CurrentTime, 4);
        Assert.Equal(1.5f, _animator.NormalizedTime, 4);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_the_current_one_keeps_playing()
    {
        _animator.Play("Walk");

        _animator.Play("Fly");

        Assert.Equal("Walk", _animator.CurrentStateName);
        // Looks for the quoted name in a warning, so rewording the message is fine as long as the
        // name stays in quotes.
        Assert.Contains(_world.LogLines.Lines, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Fly\""));
    }

    [Fact]
    public void Misuse_throws_a_clear_error()
    {
        // Layer 1 is out of range, a state name can be added once, and a length of 0 is refused.
        // Assert.Throws wants the exact type, so the duplicate name must raise ArgumentException
        // itself, not a subclass.
        Assert.Throws<ArgumentOutOfRangeException>(() => _animator.Play("Walk", 1));
        Assert.Throws<ArgumentException>(() => _animator.AddState("Walk", 1f, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => _animator.AddState("Run", 0f, true));
    }
}
