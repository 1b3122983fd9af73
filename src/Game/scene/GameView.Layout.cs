using Engine.Scenes;

namespace Game.UI;

public sealed partial class GameView
{
    /// <summary>Adds the scene root view to the start object: the interface with every screen view, the two lights,
    /// the battle camera rig and the battle's fighting parts.</summary>
    public static GameView Build(GameObject start, SceneInterface ui, GameObject menuLight, GameObject levelLight, CameraController camera,
        CombatScene.Parts combat, bool isRecordTrailer)
    {
        var view = start.AddComponent<GameView>();
        view._isRecordTrailer = isRecordTrailer;
        view._aspectRatio = ui.Frame;
        view.InterfaceRoot = ui.Canvas;
        view.Huds = ui.Huds;
        view.MenuLight = menuLight;
        view.LevelLight = levelLight;
        view.Camera = camera;
        view.Joystick = combat.Joystick;
        view.PlayerView = combat.PlayerView;
        view.WeaponView = combat.WeaponView;
        view.BarsHolder = combat.BarsHolder;
        return view;
    }
}
