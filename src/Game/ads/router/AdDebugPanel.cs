using Engine.Scenes;
using Engine.UI;

namespace Game.Ads;

/// <summary>
/// The hidden panel that pins the ad network choice: four toggles in one group ("Toggle0" random,
/// "Toggle1" TopOn, "Toggle2" TradPlus, "Toggle3" LevelPlay) and a close button. The choice is stored
/// under <see cref="AdMgr.AdTypeCookies"/> and takes effect with the next request.
/// </summary>
public sealed partial class AdDebugPanel : Behaviour
{
    public const string TemplatePath = "AdDebugPanel";
    public const string ObjectName = "AdDebugPanel";

    /// <summary>What choosing each value logs.</summary>
    public static readonly IReadOnlyList<string> Labels = ["随机", "TopOn", "TradPlus", "LevelPlay"];

    public ToggleGroup? toggleGroup;
    public Toggle? toggle0;
    public Toggle? toggle1;
    public Toggle? toggle2;
    public Toggle? toggle3;
    public Button? closeButton;

    private IEnumerable<Toggle> Toggles => new[] { toggle0, toggle1, toggle2, toggle3 }.OfType<Toggle>();

    protected override void OnEnable()
    {
        foreach (var toggle in Toggles) toggle.ValueChanged += OnToggleChange;
        if (closeButton != null) closeButton.Click += OnCloseBtnCB;
    }

    protected override void OnDisable()
    {
        foreach (var toggle in Toggles) toggle.ValueChanged -= OnToggleChange;
        if (closeButton != null) closeButton.Click -= OnCloseBtnCB;
    }

    protected override void Start()
    {
        var stored = PlayerPrefs.GetInt(AdMgr.AdTypeCookies) switch
        {
            0 => toggle0,
            1 => toggle1,
            2 => toggle2,
            3 => toggle3,
            _ => null,
        };
        if (stored != null) stored.IsOn = true;
    }

    public void OnToggleChange(bool on)
    {
        if (!on || toggleGroup == null) return;
        foreach (var toggle in toggleGroup.ActiveToggles().ToList())
        {
            int value = toggle.Name switch
            {
                "Toggle0" => 0,
                "Toggle1" => 1,
                "Toggle2" => 2,
                "Toggle3" => 3,
                _ => -1,
            };
            if (value < 0) continue;
            Log.Info(Labels[value]);
            PlayerPrefs.SetInt(AdMgr.AdTypeCookies, value);
            PlayerPrefs.Save();
        }
    }

    public void OnCloseBtnCB() => Scene.Destroy(GameObject);
}
