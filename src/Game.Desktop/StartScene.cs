using Engine;
using Game.Autoplay;

namespace Game.Desktop;

/// <summary>The scene the executable runs: the game's services, its start object and everything it needs
/// are made here, in both the window and the headless host. The same builder rebuilds the scene on a reload.</summary>
internal static class StartScene
{
    /// <param name="autoplay">Whether the built-in player plays, through the same input path as a person.</param>
    public static Scene Create(EngineServices services, bool autoplay = false)
    {
        var scene = new Scene(services);
        GameServices.Of(scene);
        scene.SetBuilder(autoplay ? BuildWithAutoPlayer : ArenaScene.Build);
        scene.Build();
        return scene;
    }

    private static void BuildWithAutoPlayer(Scene scene)
    {
        ArenaScene.Build(scene);
        scene.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
    }
}
