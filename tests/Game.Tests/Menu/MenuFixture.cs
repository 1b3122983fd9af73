using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.UI;
using Game.Unit;

namespace Game.Tests.Menu;

/// <summary>What the menu's tests add to the authored scene where it lacks a part they need.</summary>
internal static class MenuFixture
{
    /// <summary>A bare player view (no meshes) and bars holder, when the scene authors none.</summary>
    public static void AuthorPlayer(Scene scene)
    {
        var gameView = scene.FindComponent<GameView>(includeInactive: true)!;
        gameView.BarsHolder ??= (Engine.UI.RectTransform)scene.CreateObject<Engine.UI.RectTransform>("Bars").Transform;
        if (gameView.PlayerView != null) return;

        var player = scene.CreateObject("Player");
        var rotate = scene.CreateObject("Rotate", player.Transform).Transform;
        SkinnedMeshRenderer Slot(string name) => scene.CreateObject(name, rotate).AddComponent<SkinnedMeshRenderer>();
        var view = PlayerView.Build(player, new UnitParts(rotate, rotate, rotate, null, null, [], 0.5f),
            new ClothSlots(Slot("Full"), Slot("Head"), Slot("Helmet"), Slot("Vest"), Slot("Uniform"), Slot("Gloves"), Slot("Shoes")));
        player.SetActive(false);
        gameView.PlayerView = view;
    }
}
