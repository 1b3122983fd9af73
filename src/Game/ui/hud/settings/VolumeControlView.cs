using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Game.Audio;

namespace Game.UI.Hud;

/// <summary>One volume of the settings screen: its name, a minus and a plus button, and a bar with the
/// percentage. A press on either button is reported as a step down or up; the screen sets the value.</summary>
public sealed partial class VolumeControlView : Behaviour
{
    private VolumeKind _kind;
    private Button _downButton = null!;
    private Button _upButton = null!;
    private Image _fill = null!;
    private Label _valueText = null!;

    /// <summary>A step asked for: -1 down, +1 up.</summary>
    public event Action<VolumeControlView, int>? ON_STEP;

    public VolumeKind Kind => _kind;

    public Button DownButton => _downButton;

    public Button UpButton => _upButton;

    public Image Fill => _fill;

    public Label ValueText => _valueText;

    /// <summary>Shows <paramref name="volume"/> (0 to 1) on the bar and as a percentage.</summary>
    public void SetValue(float volume)
    {
        _fill.FillAmount = volume;
        _valueText.Text = MathF.Round(volume * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnEnable()
    {
        _downButton.Click += OnDown;
        _upButton.Click += OnUp;
    }

    protected override void OnDisable()
    {
        _downButton.Click -= OnDown;
        _upButton.Click -= OnUp;
    }

    private void OnDown() => ON_STEP?.Invoke(this, -1);

    private void OnUp() => ON_STEP?.Invoke(this, 1);
}
