using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The start-up cover: the game's title, the device identifier and an optional progress bar.</summary>
public sealed partial class SplashScreenHudView : BaseHud
{
    private static readonly Color TestDeviceColor = new(1f, 0f, 0f, 1f);

    private GameObject _fillBarHolder = null!;
    private Image _fillBarImage = null!;
    private Label _deviceIDText = null!;

    public GameObject FillBarHolder => _fillBarHolder;

    public Image FillBarImage => _fillBarImage;

    public Label DeviceIDText => _deviceIDText;

    /// <summary>Shows the identifier; a test device's in red, any other in the authored colour.</summary>
    public void SetDeviceID(string deviceId, bool isTestDevice)
    {
        _deviceIDText.Text = deviceId;
        if (isTestDevice) _deviceIDText.Color = TestDeviceColor;
    }

    public void SetFillBarVisible(bool visible) => _fillBarHolder.SetActive(visible);

    /// <summary>Part of the bar filled, in [0, 1].</summary>
    public void SetFill(float amount) => _fillBarImage.FillAmount = amount;

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
