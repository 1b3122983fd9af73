/*
 * Drives the on-screen joystick through pointer events, held keys and the left stick, then reads
 * back its hold flag and direction. Pointer events are handed straight to the handlers and are
 * checked without a frame in between, whereas keys and the stick are set on the input service and
 * take effect when the world runs its next frame. The constructor counts first touches and runs
 * one frame before a test begins.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;
using Game.Controls;
using Game.Player.States;

namespace Game.Tests.Battle.Combat;

public sealed class JoystickTests : IDisposable
{
    private readonly CombatWorld _world = new();
    private readonly Joystick _joystick;
    private int _firstTouches;

    public JoystickTests()
    {
        _joystick = _world.GameView.Joystick;
        // Subscribed before the first frame, so a touch raised while the world starts up would be
        // counted as well.
        _joystick.ON_FIRST_TOUCH += () => _firstTouches++;
        _world.Frame();
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    private static PointerEventData Pointer(Vector2 position, Vector2 delta, int id = 0) => new(id) { Position = position, Delta = delta };

    /// <summary>
    /// Press, a drag event at the press point with a non-zero delta, then the real move. The press
    /// by itself doesn't hold the joystick, so the drags are needed; the final offset is measured
    /// from the press point.
    /// </summary>
    private void Drag(Vector2 from, Vector2 offset)
    {
        _joystick.HandlePointerDown(Pointer(from, Vector2.Zero));
        _joystick.HandleDrag(Pointer(from, new Vector2(1, 0)));
        _joystick.HandleDrag(Pointer(from + offset, offset));
    }

    /// <summary>
    /// The full radius is 125: an offset of (60, 80) is 100 long and gives 60/125 = 0.48 and 80/125
    /// = 0.64. Beyond the radius the direction is kept and the length capped at 1, as with 300 and
    /// -500.
    /// </summary>
    [Theory]
    [InlineData(300f, 0f, 1f, 0f)]
    [InlineData(60f, 80f, 0.48f, 0.64f)]
    [InlineData(-30f, 0f, -0.24f, 0f)]
    [InlineData(0f, -500f, 0f, -1f)]
    public void The_knob_follows_the_finger_up_to_the_largest_radius(float dx, float dy, float horizontal, float vertical)
    {
        Drag(new Vector2(200, 300), new Vector2(dx, dy));

        Assert.True(_joystick.IsTouched);
        Assert.Equal(horizontal, _joystick.Horizontal, 4);
        Assert.Equal(vertical, _joystick.Vertical, 4);
    }

    [Fact]
    public void A_press_alone_raises_the_first_touch_but_does_not_hold_the_joystick()
    {
        _joystick.HandlePointerDown(Pointer(new Vector2(100, 100), Vector2.Zero));
        _world.Frame(1f / 60f, 5);

        Assert.Equal(1, _firstTouches);
        Assert.False(_joystick.IsTouched);
        Assert.IsType<PlayerIdleState>(_world.Player.CurrentState);
    }

    [Fact]
    public void Only_the_first_finger_steers()
    {
        // The helper's default id is 0, the finger that steers; the same kind of event with id 1
        // must leave the joystick alone.
        _joystick.HandleDrag(Pointer(new Vector2(100, 100), new Vector2(5, 0), id: 1));

        Assert.False(_joystick.IsTouched);
    }

    [Fact]
    public void Releasing_drops_the_hold_but_keeps_the_last_direction()
    {
        Drag(new Vector2(200, 300), new Vector2(60, 80));

        _joystick.HandlePointerUp(Pointer(new Vector2(260, 380), Vector2.Zero));

        Assert.False(_joystick.IsTouched);
        // The direction outlives the release, so code that reads it has to check IsTouched first.
        Assert.Equal((0.48f, 0.64f), (_joystick.Horizontal, _joystick.Vertical));
    }

    /// <summary>
    /// Two keys at right angles are normalised to 1/√2 = 0.7071 on each axis. Opposite keys cancel
    /// to zero, and a zero direction counts as no hold at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Up }, 0f, 1f)]
    [InlineData(new[] { Key.W, Key.A }, -0.7071f, 0.7071f)]
    [InlineData(new[] { Key.Left, Key.Right }, 0f, 0f)]
    public void Held_keys_hold_the_joystick_in_their_direction(Key[] keys, float horizontal, float vertical)
    {
        foreach (var key in keys) _world.Services.Input.SetKey(key, true);
        _world.Frame();

        bool moving = horizontal != 0f || vertical != 0f;
        Assert.Equal(moving, _joystick.IsTouched);
        if (moving) Assert.Equal((horizontal, vertical), (MathF.Round(_joystick.Horizontal, 4), MathF.Round(_joystick.Vertical, 4)));
    }

    [Fact]
    public void Rebound_steering_keys_steer_and_the_key_given_up_does_not()
    {
        var bindings = new KeyBindings(new Engine.Storage.MemoryPreferenceStore());
        bindings.Bind(PlayerAction.MoveUp, Key.I);
        _joystick.Bindings = bindings;

        // W stays down for the rest of the test, so the upward direction at the end has to come
        // from I, the key now bound to it.
        _world.Services.Input.SetKey(Key.W, true);
        _world.Frame();
        Assert.False(_joystick.IsTouched);

        _world.Services.Input.SetKey(Key.I, true);
        _world.Frame();
        Assert.True(_joystick.IsTouched);
        Assert.Equal((0f, 1f), (_joystick.Horizontal, _joystick.Vertical));
    }

    [Fact]
    public void A_key_hold_counts_as_one_press_and_its_release_lets_go()
    {
        var input = _world.Services.Input;
        input.SetKey(Key.S, true);
        // Ten frames of one held key still count as a single touch, so the event follows the start
        // of a hold and not the frames it lasts.
        _world.Frame(1f / 60f, 10);
        Assert.Equal((1, true), (_firstTouches, _joystick.IsTouched));

        input.SetKey(Key.S, false);
        _world.Frame();
        Assert.False(_joystick.IsTouched);

        input.SetKey(Key.A, true);
        _world.Frame();
        Assert.Equal(2, _firstTouches);
    }

    /// <summary>
    /// The dead zone ends somewhere between 0.1 and 0.5. The corner (1, 1) has length 1.414 and
    /// must be brought back to 1, hence the upper bound just above it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, false)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(1f, 1f, true)]
    public void The_left_stick_steers_past_its_dead_zone(float x, float y, bool held)
    {
        _world.Services.Input.SetLeftStick(new Vector2(x, y));
        _world.Frame();

        Assert.Equal(held, _joystick.IsTouched);
        if (held) Assert.InRange(new Vector2(_joystick.Horizontal, _joystick.Vertical).Length(), 0.49f, 1.0001f);
    }

    [Fact]
    public void A_disabled_joystick_lets_go_and_ignores_the_keys()
    {
        _world.Services.Input.SetKey(Key.D, true);
        _world.Frame();

        // The key is still down when the next frame runs, so the disabled joystick has to ignore
        // it rather than take hold again.
        _joystick.SetEnable(false);
        _world.Frame();

        Assert.False(_joystick.IsTouched);
    }
}
