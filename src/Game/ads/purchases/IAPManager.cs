using Game.Config;

namespace Game.Managers;

/// <summary>
/// The in-app purchase service the shop works against. No store is connected: prices come from an
/// empty table (every price reads "0"), purchase and restore requests are accepted and dropped, and the
/// events are never raised. A store integration fills the table and raises the events.
/// </summary>
public sealed class IAPManager
{
    /// <summary>Name of the store services environment.</summary>
    public const string kEnvironment = "production";

    private const string NoPrice = "0";

    private readonly Dictionary<string, string> _productsPriceMap = [];

    // Nothing raises these until a store is connected; the shop screens subscribe to them.
#pragma warning disable CS0067
    public event Action? ON_PURCHASE_CLICKED;
    public event Action<string>? ON_PURCHASE_FAILED;
    public event Action? ON_PURCHASE_PROCESS_COMPLETE;
    public event Action? ON_RESTORE_PURCHASES;
    public event Action<string>? ON_RESTORE_PURCHASES_END;
    public event Action<string>? ON_PRODUCT_PURCHASED;
#pragma warning restore CS0067

    /// <summary>Starts initialising; without a store it completes at once, doing nothing.</summary>
    public void Initialize(GameConfig config) { }

    public void InitializePurchasing(GameConfig config) { }

    /// <summary>The display price of <paramref name="productID"/>, or "0" when there is none.</summary>
    public string GetPrice(string productID) => _productsPriceMap.GetValueOrDefault(productID, NoPrice);

    public void OnPurchaseClicked(string productId) { }

    public void RestorePurchases() { }
}
