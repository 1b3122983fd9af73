using Engine.App;
using Engine.Scenes;
using Game.Autoplay;

namespace Game.Desktop;

/// <summary>The scene the executable runs: the game's services, its start object and everything it needs
/// are made here, in both the window and the headless host. The same builder rebuilds the scene on a reload.</summary>
internal static class StartScene
{
    /// <param name="autoplay">The skill of the built-in player, which plays through the same input path as a
    /// person; null for none.</param>
    public static Scene Create(EngineServices services, PlayerSkill? autoplay = null)
    {
        var scene = new Scene(services);
        GameServices.Of(scene);
        scene.SetBuilder(autoplay is { } skill ? s => BuildWithAutoPlayer(s, skill) : ArenaScene.Build);
        scene.Build();
        return scene;
    }

    private static void BuildWithAutoPlayer(Scene scene, PlayerSkill skill)
    {
        ArenaScene.Build(scene);
        scene.CreateObject("AutoPlayer").AddComponent<AutoPlayer>().Skill = skill;
    }
}
