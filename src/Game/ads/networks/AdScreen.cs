using Engine.Scenes;
using Engine.UI;

namespace Game.Ads.Networks;

/// <summary>
/// The advertisement on screen, above the game: the network and format, a countdown, a progress bar,
/// and a close button once the break allows it. Its backdrop catches the pointer, so the game below
/// gets no input while it is up. It goes when the break closes.
/// </summary>
public sealed partial class AdScreen : Behaviour
{
    public const string ObjectName = "AdScreen";

    private AdBreak? _break;
    private RectTransform? _canvas;
    private RectTransform? _creative;
    private RectTransform? _footer;
    private Label? _title;
    private Label? _countdown;
    private GameObject? _countdownRoot;
    private Button? _close;
    private Button? _learnMore;
    private Image? _progress;
    private Label? _hint;
    private int _shownSeconds = -1;

    /// <summary>The close button, shown once the break may be closed.</summary>
    public Button? CloseButton => _close;

    public Button? LearnMoreButton => _learnMore;

    public void Show(AdBreak adBreak)
    {
        _break = adBreak;
        _shownSeconds = -1;
        if (_title != null) _title.Text = $"{adBreak.Network} — {FormatName(adBreak.Format)}";
        Refresh();
    }

    public static string FormatName(AdFormat format) => format switch
    {
        AdFormat.RewardedVideo => "Rewarded video",
        AdFormat.Interstitial => "Interstitial",
        _ => "Banner",
    };

    protected override void OnEnable()
    {
        if (_close != null) _close.Click += OnClose;
        if (_learnMore != null) _learnMore.Click += OnLearnMore;
    }

    protected override void OnDisable()
    {
        if (_close != null) _close.Click -= OnClose;
        if (_learnMore != null) _learnMore.Click -= OnLearnMore;
    }

    protected override void Update()
    {
        if (_break == null) return;
        if (_break.IsClosed)
        {
            _break = null;
            Scene.Destroy(GameObject);
            return;
        }
        Refresh();
    }

    private void OnClose() => _break?.Close();

    private void OnLearnMore() => _break?.Click();

    private void Refresh()
    {
        FitCreative();
        if (_break == null) return;
        int secondsLeft = (int)MathF.Ceiling(_break.SecondsLeft);
        _countdownRoot?.SetActive(secondsLeft > 0);
        // The text changes once a second; formatting it every frame would make garbage every frame.
        if (_countdown != null && secondsLeft != _shownSeconds) _countdown.Text = secondsLeft.ToString();
        _shownSeconds = secondsLeft;
        _close?.GameObject.SetActive(_break.CanClose);
        if (_progress != null) _progress.FillAmount = _break.Seconds <= 0f ? 1f : _break.Elapsed / _break.Seconds;
        if (_hint == null) return;
        (_hint.Text, _hint.Color) = (_break.Format, _break.WatchedToEnd, _break.PaysReward) switch
        {
            (AdFormat.RewardedVideo, false, _) => ("Watch to the end to earn your reward", Palette.Text),
            (AdFormat.RewardedVideo, true, true) => ("Reward earned!", Palette.Green),
            (_, true, _) => ("Thanks for watching", Palette.Text),
            _ => ("Advertisement", Palette.MutedText),
        };
    }
}
