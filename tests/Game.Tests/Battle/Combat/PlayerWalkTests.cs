/*
 * Follows the player from joystick input to movement, turning and the switch between idle and
 * walking, together with the bars below it and the spin on a clothing change. Input goes to the
 * joystick's handlers directly, but the player reacts to it in the world's next frame, so tests
 * run a frame between input and check. The constructor runs one frame first, so that tests start
 * from a world already under way.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Game.Player.States;

namespace Game.Tests.Battle.Combat;

public sealed class PlayerWalkTests : IDisposable
{
    private readonly CombatWorld _world = new();

    public PlayerWalkTests() => _world.Frame();

    public void Dispose()
    {
        _world.Dispose();
    }

    /// <summary>
    /// Needs the small drag at the press point as well as the real one, because a press without a
    /// drag does not hold the joystick.
    /// </summary>
    private void Drag(Vector2 offset)
    {
        var joystick = _world.GameView.Joystick;
        var from = new Vector2(300, 300);
        joystick.HandlePointerDown(new PointerEventData(0) { Position = from });
        joystick.HandleDrag(new PointerEventData(0) { Position = from, Delta = Vector2.One });
        joystick.HandleDrag(new PointerEventData(0) { Position = from + offset, Delta = offset });
    }

    /// <summary>
    /// The last case pushes the knob by 5 units and must still give full speed: the joystick's
    /// direction counts here, not its length.
    /// </summary>
    [Theory]
    [InlineData(300f, 0f)]
    [InlineData(60f, 80f)]
    [InlineData(5f, 0f)]
    public void The_player_walks_at_full_speed_however_far_the_knob_is_pushed(float dx, float dy)
    {
        Drag(new Vector2(dx, dy));
        _world.Frame();
        Assert.IsType<PlayerWalkState>(_world.Player.CurrentState);
        // Taken after the frame that enters the walk state, so the distance covers walking time
        // alone.
        var start = _world.Player.View.Position;

        _world.Frame(0.1f, 10);

        var walked = _world.Player.View.Position - start;
        // Ten frames of 0.1 s make one second, so the distance walked equals the speed.
        Assert.Equal(_world.Player.Model.WalkSpeed, walked.Length(), 3);
        var expected = Vector2.Normalize(new Vector2(dx, dy));
        Assert.Equal(expected.X, walked.X / walked.Length(), 3);
        // The joystick's vertical axis moves the player along world Z: a push of (60, 80) must
        // walk along X 0.6 and Z 0.8.
        Assert.Equal(expected.Y, walked.Z / walked.Length(), 3);
    }

    [Fact]
    public void The_player_turns_toward_its_walk()
    {
        _world.Player.Model.RotateSpeed = 20f;
        Drag(new Vector2(100, 0));
        _world.Frame(0.1f, 10);

        Assert.Equal(Vector3.UnitX.X, _world.Player.View.RotateNode.Forward.X, 3);
    }

    [Fact]
    public void Releasing_the_joystick_returns_the_player_to_idle_on_the_next_frame()
    {
        Drag(new Vector2(100, 0));
        _world.Frame();

        // The handler must accept null event data, so a release can be made without a pointer.
        _world.GameView.Joystick.HandlePointerUp(null);
        _world.Frame();

        Assert.IsType<PlayerIdleState>(_world.Player.CurrentState);
    }

    [Fact]
    public void While_paused_the_player_stands_walking_until_the_pause_ends()
    {
        Drag(new Vector2(100, 0));
        _world.Frame();
        _world.LevelManager.Pause();
        var position = _world.Player.View.Position;

        // Released during the pause: the state machine stands still, so the walk state remains for
        // ten frames and the release is acted on in the first frame after the pause.
        _world.GameView.Joystick.HandlePointerUp(null);
        _world.Frame(1f / 60f, 10);
        Assert.IsType<PlayerWalkState>(_world.Player.CurrentState);
        Assert.Equal(position, _world.Player.View.Position);

        _world.LevelManager.Unpause();
        _world.Frame();
        Assert.IsType<PlayerIdleState>(_world.Player.CurrentState);
    }

    [Fact]
    public void The_bars_sit_on_screen_just_below_the_player()
    {
        _world.Player.View.Position = new Vector3(3, 0, 4);
        _world.Frame();

        // Projected after the frame, with the camera where that frame left it. The bars' own depth
        // is 0, so the projected Z is dropped.
        var expected = _world.GameView.Camera.Camera.WorldToScreenPoint(new Vector3(3, -1.25f, 4));
        var bars = _world.GameView.BarsHolder.Position;
        Assert.Equal(new Vector3(expected.X, expected.Y, 0f), bars);
    }

    [Fact]
    public void Clothing_changes_spin_the_player_in_alternating_directions()
    {
        var node = _world.Player.View.RotateNode;
        var angles = new List<float>();
        for (int i = 0; i < 2; i++)
        {
            _world.Player.ChangeCloth();
            // A fifth of the spin, which therefore lasts 0.25 s. The 0.3 s run afterwards outlasts
            // it, so the second change starts from a finished spin.
            _world.Frame(0.05f);
            angles.Add(Rotation.ToEuler(node.Rotation).Y);
            _world.Frame(0.1f, 3);
            Assert.IsType<PlayerIdleMenuState>(_world.Player.CurrentState);
        }

        // A fifth of the way into an ease-out spin the turn is well past 90 degrees, one way then the other.
        Assert.InRange(Mathx.DeltaAngle(0f, angles[0]), -180f, -60f);
        // The same stretch of the second spin must carry the opposite sign.
        Assert.InRange(Mathx.DeltaAngle(0f, angles[1]), 60f, 180f);
    }
}
