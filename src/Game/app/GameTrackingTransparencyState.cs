using Game.Managers;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.States;

/// <summary>
/// The first state: installs the game's configuration, shows the splash without its bar and moves on
/// to <see cref="GameInitializeState"/> at once. A desktop asks for no tracking consent, so nothing waits
/// for an answer.
/// </summary>
public sealed class GameTrackingTransparencyState : GameState
{
    // The operating system's consent request goes through it on a phone; a desktop asks nothing.
#pragma warning disable CS0414
    [Inject] private iOSAuthorizationTrackingManager _iOSAuthorizationTrackingManager = null!;
#pragma warning restore CS0414
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private Context _context = null!;

    public override void Initialize()
    {
        _context.Install(GameServices.Current.Config);
        _context.ApplyInstall();
        _hudManager.ShowAdditional<SplashScreenHudMediator>(false);
        Continue();
    }

    public override void Dispose() => _hudManager.HideAdditional<SplashScreenHudMediator>();

    public void Continue() => _gameStateManager.SwitchToState(new GameInitializeState());

    /// <summary>The answer to a tracking-consent request: start-up goes on whatever the status.</summary>
    public void OnTrackingAuthorizationStatusReceived(int status) => Continue();
}
