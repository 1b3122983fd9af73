using System.Globalization;
using Core;
using Game.Audio;
using Game.Config;
using Game.Core.UI;
using Game.Managers;
using Game.States;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The battle lobby: the next level with its best time over a live 3D picture. Starting a battle costs
/// 5 energy, saved before the battle begins; with less the start button does nothing.
/// </summary>
public sealed class BattleHudMediator : RawCameraHudMediator<BattleHudView>, IObserver
{
    private const string _startLevelPriceFormat = "{0}{1}";
    private const int _startLevelPrice = 5;

    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private MenuManager _menuManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private SoundManager _soundManager = null!;

    /// <summary>Energy one battle costs.</summary>
    public static int StartLevelPrice => _startLevelPrice;

    protected override void Show()
    {
        SetViewFromCamera(View.RawImage, out _rawCamera);
        View.StartPriceText.Text = string.Format(CultureInfo.InvariantCulture, _startLevelPriceFormat, GameConstants.EnergyIcon, _startLevelPrice);

        var model = _menuManager.Model;
        View.Model = new BattleHudModel(model.Level, _config.LevelConfigs[model.Level].Label, model.LevelDurationMax);

        View.SettingsButton.Click += OnSettingsButtonClick;
        View.StartButton.Click += OnStartButtonClick;
        model.AddObserver(this);
        OnObjectChanged(model);
    }

    /// <summary>The energy changed: the start button shows whether it covers a battle.</summary>
    public void OnObjectChanged(IObservable observable) => View.ShowStartAvailable(_menuManager.Model.Energy >= _startLevelPrice);

    protected override void Hide()
    {
        _menuManager.Model.RemoveObserver(this);
        View.SettingsButton.Click -= OnSettingsButtonClick;
        View.StartButton.Click -= OnStartButtonClick;
        DestroyRawCamera();
    }

    public void OnSettingsButtonClick() => _hudManager.ShowSingle<SettingsHudMediator>();

    public void OnStartButtonClick()
    {
        var model = _menuManager.Model;
        if (model.Energy < _startLevelPrice) return;

        RewardAds.PlayOnTheSide();

        model.Energy -= _startLevelPrice;
        model.Save();
        model.SetChanged();
        _soundManager.Play(GameSound.EnergySpent);

        _gameStateManager.SwitchToState(new GamePlayState());
    }
}
