/*
 * Renders the running battle's figures from the LevelModel passed to OnModelChanged, which
 * rewrites every label, the bar and the visibility of clock and bar on each call. The enable and
 * disable hooks subscribe to nothing; the pause button, key source and focus loss are only exposed
 * as properties for outside code to listen to.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Game.Managers;
using Game.Utilities;
using Utilities;

namespace Game.UI.Hud;

/// <summary>The battle overlay: level clock, collected cash, kills, the green-gem bar and the pause button.</summary>
public sealed partial class GamePlayHudView : BaseHudWithModel<LevelModel>
{
    private const string _levelWord = "LVL";
    private const string _levelFormat = "{0} {1}";

    private Button _pauseButton = null!;
    private ScreenKeys _keys = null!;
    private FocusLoss _focusLoss = null!;
    private Label _elapsedText = null!;
    private Label _cashText = null!;
    private Label _enemiesKilledText = null!;
    private GameObject _progressHolder = null!;
    private Image _progressImage = null!;
    private Label _levelText = null!;

    public Button PauseButton => _pauseButton;

    public ScreenKeys Keys => _keys;

    public FocusLoss FocusLoss => _focusLoss;

    public Label ElapsedText => _elapsedText;

    public Label CashText => _cashText;

    public Label EnemiesKilledText => _enemiesKilledText;

    public GameObject ProgressHolder => _progressHolder;

    public Image ProgressImage => _progressImage;

    public Label LevelText => _levelText;

    protected override void OnModelChanged(LevelModel level)
    {
        // No milestone can be reached after the boss time, so the clock and the bar go with it.
        bool beforeBoss = level.Elapsed < level.SpawnBossTime;
        _elapsedText.GameObject.SetActive(beforeBoss);
        _progressHolder.SetActive(beforeBoss);

        _elapsedText.Text = DateUtils.DateToMMSS(TimeSpan.FromSeconds(level.Elapsed));
        _cashText.Text = MathUtil.NiceCash(level.Cash);
        // The invariant culture keeps the digits and sign the same whatever the machine's regional
        // settings.
        _enemiesKilledText.Text = level.EnemiesKilled.ToString(CultureInfo.InvariantCulture);
        // The cast makes the division fractional: 3 green gems of 12 fill 0.25. A resource amount
        // of zero or less skips the division and shows a full bar.
        _progressImage.FillAmount = level.ResourcesAmount > 0 ? (float)level.GemsGreen / level.ResourcesAmount : 1f;
        // Level counts from 0 in the model, so level 0 reads "LVL 1".
        _levelText.Text = string.Format(CultureInfo.InvariantCulture, _levelFormat, _levelWord, level.Level + 1);
    }

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
