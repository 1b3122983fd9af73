/*
 * Checks how the camera rig follows a target and shakes. The constructor makes a rig without
 * look-ahead and a target at the origin; one test builds its own rig with a distance. Tests set a
 * target, run frames of a chosen length and read the rig's position. A shake is a tween in the
 * scene, so the number of active tweens tells whether one is running.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Game.Tests.Battle;

public sealed class CameraControllerTests
{
    private readonly SceneWorld _world = new();
    private readonly CameraController _rig;
    private readonly Transform _target;

    public CameraControllerTests()
    {
        _rig = Rig(distance: 0f);
        _target = _world.Scene.CreateObject("Target").Transform;
    }

    /// <summary>A rig with its camera under it, aiming <paramref name="distance"/> ahead of its target.</summary>
    private CameraController Rig(float distance)
    {
        var rig = _world.Scene.CreateObject("Camera rig");
        var camera = _world.Scene.CreateObject("Camera", rig.Transform).AddComponent<Camera>();
        // With a sensitivity of 10, a frame of 0.1 seconds or more covers the whole remaining way.
        return CameraController.Build(rig, camera, distance, sensitivity: 10f);
    }

    [Fact]
    public void Placing_the_rig_drops_the_z_coordinate()
    {
        _rig.SetPosition(new Vector3(5, 7, 9));

        Assert.Equal(new Vector3(5, 7, 0), _rig.Transform.Position);
    }

    [Fact]
    public void Each_frame_covers_delta_time_times_sensitivity_of_the_remaining_way()
    {
        // One frame covers 10/60 of the way, so 60 units leave the rig at 10.
        _target.Position = new Vector3(60, 0, 0);
        _rig.SetTarget(_target);

        _world.Frame(1f / 60f);

        Assert.Equal(10f, _rig.Transform.Position.X, 3);
    }

    [Fact]
    public void With_no_look_ahead_a_long_frame_settles_exactly_on_the_target()
    {
        _target.Position = new Vector3(3.3f, 0, -7.1f);
        _rig.SetTarget(_target);

        // 0.25 times 10 is 2.5, more than the whole way, so the step must stop at the target and
        // not overshoot. The target's z is kept here, unlike in SetPosition.
        _world.Frame(0.25f);

        Assert.Equal(_target.Position, _rig.Transform.Position);
    }

    /// <summary>
    /// Yaw 0 faces +Z, 90 faces +X and 180 faces -Z. The target stays at the origin, so the rig's
    /// position is the look-ahead alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 4f)]
    [InlineData(90f, 4f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -4f)]
    public void The_rig_aims_its_distance_ahead_of_where_the_target_faces(float yaw, float x, float y, float z)
    {
        var rig = Rig(distance: 4f);
        _target.Rotation = Rotation.Euler(0f, yaw, 0f);
        rig.SetTarget(_target);

        _world.Frame(0.2f);

        Assert.Equal(x, rig.Transform.Position.X, 4);
        Assert.Equal(y, rig.Transform.Position.Y, 4);
        Assert.Equal(z, rig.Transform.Position.Z, 4);
    }

    [Fact]
    public void A_disabled_rig_or_one_without_a_target_stays_put()
    {
        _target.Position = new Vector3(10, 0, 10);
        // No target has been set yet, so this frame covers the first half of the rule.
        _world.Frame(0.2f);
        Assert.Equal(Vector3.Zero, _rig.Transform.Position);

        _rig.SetTarget(_target);
        _rig.SetEnable(false);
        _world.Frame(0.2f);

        Assert.Equal(Vector3.Zero, _rig.Transform.Position);
    }

    [Fact]
    public void Disabling_the_rig_stops_a_running_shake_and_a_later_shake_runs_again()
    {
        _rig.Shake();
        _world.Frame();
        Assert.Equal(1, _world.Scene.Tweens.ActiveCount);

        _rig.SetEnable(false);
        // The tween must be gone at once, with no frame run in between.
        Assert.Equal(0, _world.Scene.Tweens.ActiveCount);

        _rig.SetEnable(true);
        _rig.Shake();
        Assert.Equal(1, _world.Scene.Tweens.ActiveCount);
        // Half a second outlasts the shake, so it ends by itself.
        _world.Frame(0.5f);

        Assert.Equal(0, _world.Scene.Tweens.ActiveCount);
    }

    [Fact]
    public void A_second_shake_while_one_runs_does_nothing()
    {
        _rig.Shake();
        _rig.Shake();

        Assert.Equal(1, _world.Scene.Tweens.ActiveCount);
        // The shake carries the rig as its id, which is how it can be ended here without waiting.
        _ = _world.Scene.Tweens.KillById(_rig);
    }

    [Fact]
    public void With_screen_shake_turned_off_the_camera_holds_still()
    {
        _rig.Options = new GameOptions(new Engine.Storage.MemoryPreferenceStore()) { ScreenShake = false };

        _rig.Shake();

        Assert.Equal(0, _world.Scene.Tweens.ActiveCount);
        // The option is read at each shake, so turning it on takes effect on the same rig.
        _rig.Options.ScreenShake = true;
        _rig.Shake();
        Assert.Equal(1, _world.Scene.Tweens.ActiveCount);
        _ = _world.Scene.Tweens.KillById(_rig);
    }
}
