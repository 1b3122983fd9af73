using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game;

/// <summary>
/// The battle camera rig: the rig stands on the point looked at, its camera sits behind and above it,
/// tilted down, so the ground shows +X to the right and +Z upward.
/// </summary>
public static class BattleCameraRig
{
    private const float TiltDegrees = 55f;
    private const float Distance = 36f;
    private const float FieldOfView = 40f;

    // How far ahead of the player the rig aims, and how fast it follows (per second).
    private const float LookAhead = 1.5f;
    private const float FollowRate = 6f;

    public static CameraController Build(Scene scene)
    {
        var rigObject = scene.CreateObject("CameraRig");
        var cameraObject = scene.CreateObject("BattleCamera", rigObject.Transform);
        var tilt = Rotation.Euler(TiltDegrees, 0f, 0f);
        cameraObject.Transform.LocalRotation = tilt;
        cameraObject.Transform.LocalPosition = -Vector3.Transform(Vector3.UnitZ, tilt) * Distance;

        var camera = cameraObject.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = FieldOfView;
        camera.ClearColor = Palette.Sky;

        return CameraController.Build(rigObject, camera, LookAhead, FollowRate);
    }
}
