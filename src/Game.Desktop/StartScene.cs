using Engine;

namespace Game.Desktop;

/// <summary>The scene the executable runs: the game's start object and everything it needs are built
/// here, in both the window and the headless host. The same builder rebuilds the scene on a reload.</summary>
internal static class StartScene
{
    public static Scene Create(EngineServices services)
    {
        var scene = new Scene(services);
        scene.SetBuilder(ArenaScene.Build);
        scene.Build();
        return scene;
    }
}
