using Engine.Rendering;
using Engine.Scenes;

namespace Game;

public sealed partial class CameraController
{
    /// <summary>Adds the controller to the rig with the camera under it, the look-ahead distance and the follow rate per second.</summary>
    public static CameraController Build(GameObject rig, Camera camera, float distance, float sensitivity)
    {
        var controller = rig.AddComponent<CameraController>();
        controller._camera = camera;
        controller._distance = distance;
        controller._sensitivity = sensitivity;
        return controller;
    }
}
