using Engine.Resources;
using Engine.UI;
using Game.Config;
using Game.Managers;
using Game.States;
using Game.Tests.Battle.Pickups;
using Game.UI;
using Game.UI.Hud;

namespace Game.Tests.UI.Battle;

/// <summary>
/// A battle world (see <see cref="PickupsWorld"/>) with the screen manager, the application state
/// machine and the template loader installed, the battle's screen views (and the splash, which the menu
/// state opens) authored on a canvas, and the application state machine in the battle state.
/// </summary>
internal sealed class HudWorld : IDisposable
{
    public HudWorld(LevelConfig? level = null, GameConfig? config = null)
    {
        Pickups = new PickupsWorld(level, config);
        var scene = Pickups.Scene;

        var canvas = scene.CreateObject<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        scene.BeginConstruction();
        GameView.Huds = [.. BattleHuds.Build(scene, canvas.Transform), SplashScreenHudView.Build(scene, canvas.Transform)];
        GameView.MenuLight = scene.CreateObject("Menu light");
        GameView.LevelLight = scene.CreateObject("Level light");
        scene.EndConstruction();
        Input = OverrideInputModule.Of(EventSystem.Of(scene));

        var context = Pickups.Combat.Context;
        Huds = new HudManager();
        States = new GameStateManager();
        context.Install(Huds, States, new ResourcesManager());
        context.ApplyInstall();
        States.IsLogEnabled = false;
        States.Current = new BattleStandIn();
        States.IsLogEnabled = true;
    }

    public PickupsWorld Pickups { get; }

    public GameView GameView => Pickups.Combat.GameView;

    public HudManager Huds { get; }

    public GameStateManager States { get; }

    public OverrideInputModule Input { get; }

    public LevelManager LevelManager => Pickups.Combat.LevelManager;

    public GameManager GameManager => Pickups.Combat.GameManager;

    public LevelModel Level => LevelManager.Model;

    public V View<V>() where V : BaseHud => GameView.Huds.OfType<V>().Single();

    /// <summary>Taps the button in the middle, through the input module, as a player would.</summary>
    public void Tap(Button button)
    {
        CanvasSystem.Of(Pickups.Scene).UpdateLayout();
        var center = ((RectTransform)button.Transform).WorldCenter;
        Input.ClickAt(center.X, center.Y);
    }

    public void Frame(int frames = 1) => Pickups.Frame(frames);

    public void Seconds(float seconds) => Pickups.Seconds(seconds);

    public void Dispose() => Pickups.Dispose();

    /// <summary>Stands for the battle state in the application state machine, so leaving it can be seen.</summary>
    private sealed class BattleStandIn : GameState
    {
        public override void Initialize() { }

        public override void Dispose() { }
    }
}
