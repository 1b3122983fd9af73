using System.Globalization;
using Engine.UI;
using Game.Utilities;

namespace Game.UI.Hud;

/// <summary>The battle tab: the next level, its best time, the live 3D picture, settings and the start button with its price.</summary>
public sealed partial class BattleHudView : BaseHudWithModel<BattleHudModel>
{
    private const string _levelLabelFormat = "{0}. {1}";
    private const string _durationMaxFormat = "BEST TIME: {0}";

    private RawImage _rawImage = null!;
    private Button _settingsButton = null!;
    private Label _levelLabelText = null!;
    private Label _durationMaxText = null!;
    private Button _startButton = null!;
    private Label _startButtonText = null!;
    private Label _startPriceText = null!;

    public RawImage RawImage => _rawImage;

    public Button SettingsButton => _settingsButton;

    public Button StartButton => _startButton;

    public Label StartButtonText => _startButtonText;

    public Label StartPriceText => _startPriceText;

    public Label LevelLabelText => _levelLabelText;

    public Label DurationMaxText => _durationMaxText;

    protected override void OnModelChanged(BattleHudModel model)
    {
        _levelLabelText.Text = string.Format(CultureInfo.InvariantCulture, _levelLabelFormat, model.Level + 1, model.LevelLabel);
        _durationMaxText.Text = string.Format(CultureInfo.InvariantCulture, _durationMaxFormat, DateUtils.DateToMMSS(TimeSpan.FromSeconds(model.DurationMax)));
    }

    /// <summary>Too little energy greys the start button out (it still takes the press, which does nothing).</summary>
    public void ShowStartAvailable(bool available)
    {
        if (_startButton.TargetGraphic is { } face) face.Color = available ? Palette.Gold : Palette.Unavailable;
        var text = available ? Palette.GoldText : Palette.UnavailableText;
        _startButtonText.Color = text;
        _startPriceText.Color = text;
    }

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
