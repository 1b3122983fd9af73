/*
 * Fills an offer tile's price and reward labels and turns a press of its button into ON_CLICK with
 * the bound config's ID. Bind supplies the config a press needs, while Initialize alone changes
 * only the texts. The button is listened to from OnEnabled until OnDisabled.
 */
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

/// <summary>One offer tile: what it gives, what it costs, and a button that reports the product's id.</summary>
public sealed partial class ShopProductView : BaseHud
{
    /// <summary>Pressed: the product's id.</summary>
    public event Action<string>? ON_CLICK;

    private ShopProductConfig? _config;
    private Button? _button;
    private Label? _rewardText;
    private Label? _priceText;
    private Color? _buttonColor, _priceColor;

    public ShopProductConfig? Config => _config;

    public Label? PriceText => _priceText;

    public Label? RewardText => _rewardText;

    public Button? Button => _button;

    public void Initialize(string price, string reward)
    {
        if (_priceText != null) _priceText.Text = price;
        if (_rewardText != null) _rewardText.Text = reward;
    }

    public void Bind(ShopProductConfig config, string price, string reward)
    {
        _config = config;
        Initialize(price, reward);
    }

    /// <summary>Shows the price as one the player can pay, or greys it out; the button still takes presses.</summary>
    public void ShowAvailable(bool available)
    {
        if (_button?.TargetGraphic is not { } face || _priceText == null) return;
        // Captured once, before the first tint: after ShowAvailable(false) the face holds the
        // grey, so reading it again would make ShowAvailable(true) restore grey.
        _buttonColor ??= face.Color;
        _priceColor ??= _priceText.Color;
        face.Color = available ? _buttonColor.Value : Palette.Unavailable;
        _priceText.Color = available ? _priceColor.Value : Palette.UnavailableText;
    }

    public void OnButtonClick()
    {
        // Until Bind has stored a config there is no ID to report, so the press is dropped.
        if (_config != null) ON_CLICK?.Invoke(_config.ID);
    }

    protected override void OnEnabled()
    {
        if (_button == null) Log.Error(Name + ": _button is null");
        if (_rewardText == null || _priceText == null) Log.Error(Name + ": text refs missing");
        if (_config == null) Log.Warning(Name + ": _config is NULL (did you forget to Bind or assign in Inspector?)");
        if (_button != null) _button.Click += OnButtonClick;
    }

    protected override void OnDisabled()
    {
        // Pairs with OnEnabled; otherwise each re-enable would add another handler and one press
        // would raise ON_CLICK several times.
        if (_button != null) _button.Click -= OnButtonClick;
    }
}
