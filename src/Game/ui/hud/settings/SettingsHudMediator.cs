using Game.Core.UI;
using Injection;

namespace Game.UI.Hud;

/// <summary>The settings screen, opened from the battle lobby. The cheat panel's button shows in development builds only.</summary>
public sealed class SettingsHudMediator : Mediator<SettingsHudView>
{
    [Inject] private HudManager _hudManager = null!;

    protected override void Show()
    {
        View.CheatPanelButton.GameObject.SetActive(GameConstants.IsDebugBuild());
        View.CheatPanelButton.Click += OnCheatPanelButtonClick;
        View.CloseButton.Click += OnCloseButtonClick;
    }

    protected override void Hide()
    {
        View.CheatPanelButton.Click -= OnCheatPanelButtonClick;
        View.CloseButton.Click -= OnCloseButtonClick;
    }

    /// <summary>Closes at once; the video asked for on the side does not hold it up.</summary>
    public void OnCloseButtonClick()
    {
        RewardAds.PlayOnTheSide();
        _hudManager.HideSingle();
    }

    public void OnCheatPanelButtonClick() => _hudManager.ShowAdditional<CheatPanelHudMediator>();
}
