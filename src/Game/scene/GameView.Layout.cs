using Engine;

namespace Game.UI;

public sealed partial class GameView
{
    /// <summary>Authors the scene root's fields.</summary>
    public void Author(SceneInterface ui, GameObject menuLight, GameObject levelLight, CameraController camera, bool isRecordTrailer)
    {
        _isRecordTrailer = isRecordTrailer;
        _aspectRatio = ui.Frame;
        InterfaceRoot = ui.Canvas;
        Huds = ui.Huds;
        MenuLight = menuLight;
        LevelLight = levelLight;
        Camera = camera;
    }
}
