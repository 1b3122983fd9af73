using System.Globalization;
using Engine.UI;
using Game.Config;
using Game.Equipment;
using Game.Managers;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>The log line each battle start is written on, followed by the saved records as they stand.</summary>
    public const string GearLogPrefix = "Autoplay's gear: ";

    /// <summary>The log line each purchase is written on.</summary>
    public const string PurchaseLogPrefix = "Autoplay buys: ";

    /// <summary>Taps the errands may take, and seconds they may last, before the player gives them up for
    /// this visit of the menu.</summary>
    private const int ErrandTries = 12;
    private const float ErrandTime = 40f;

    private MenuManager? _menu;
    private int _errandTaps;
    private float _menuSince;
    private GearPlan.Item? _errandItem;

    /// <summary>Battles started from the lobby so far.</summary>
    public int BattlesStarted { get; private set; }

    /// <summary>Seconds spent in the lobby with too little energy to start.</summary>
    public float EnergyWaitTime { get; private set; }

    /// <summary>Visits of the menu in which the energy was too little to start a battle at once.</summary>
    public int EnergyShortages { get; private set; }

    private bool _shortThisVisit;

    /// <summary>In the menu: first the errands (a better item to wear, an upgrade to buy, pink gems to trade
    /// for cash), each on its page; then back to the battle page, and a battle as soon as the energy pays
    /// for it. Short of energy it refills it with pink gems when it has them, or waits for the restore.</summary>
    private void PlayMenu(Context context)
    {
        Release();
        if (Shown<SplashScreenHudView>() != null) return;
        var menu = context.Get<MenuManager>();
        if (!ReferenceEquals(menu, _menu))
        {
            _menu = menu;
            _errandTaps = 0;
            _menuSince = Scene.Time.UnscaledTime;
            _shortThisVisit = false;
        }
        var config = context.Get<GameConfig>();
        var plan = GearPlan.For(config, menu.Player.Model);

        if (Shown<EquipmentPreviewHudView>() is { } preview)
        {
            InPreview(preview, plan, menu);
            return;
        }
        if (Shown<PurchaseEnergyHudView>() is { } energyPopup)
        {
            InEnergyPopup(energyPopup, config, menu);
            return;
        }
        if (Shown<BattleHudView>() is not { } lobby) return;

        bool errands = _errandTaps < ErrandTries && Scene.Time.UnscaledTime - _menuSince < ErrandTime;
        if (errands && NextErrand(plan, config, menu) is { } errand)
        {
            RunErrand(errand, plan, config);
            return;
        }

        if (!OnPage(lobby))
        {
            GoTo(MenuHudType.Battle);
            return;
        }
        if (menu.Model.Energy < BattleHudMediator.StartLevelPrice)
        {
            if (!_shortThisVisit) EnergyShortages++;
            _shortThisVisit = true;
            var refill = config.EnergyExchangeProduct;
            if (_style.SpendsWisely && refill.Price.ResourceType == ResourceItemType.GemsPink && menu.Model.Gems >= refill.Price.Amount && errands)
            {
                if (Shown<StatsHudView>() is { } stats && Waited(stats))
                {
                    Tap(stats.GameStats.AddEnergyButton);
                    _errandTaps++;
                }
                return;
            }
            EnergyWaitTime += Scene.Time.DeltaTime;
            return;
        }
        if (!Waited(lobby)) return;
        Log.Info(GearLogPrefix + string.Format(CultureInfo.InvariantCulture, "{{\"Battle\":{0},\"Level\":{1},\"Time\":{2},\"EnergyWait\":{3},\"EnergyShortages\":{4},\"Model\":{5},\"PlayerData\":{6}}}",
            BattlesStarted, menu.Model.Level, Scene.Time.UnscaledTime, EnergyWaitTime, EnergyShortages,
            System.Text.Json.JsonSerializer.Serialize(PlayerPrefs.GetString(GameConstants.GameModelKey)),
            System.Text.Json.JsonSerializer.Serialize(PlayerPrefs.GetString(GameConstants.PlayerDataKey))));
        Tap(lobby.StartButton);
        BattlesStarted++;
    }

    private enum Errand { Equip, Upgrade, Trade }

    private Errand? NextErrand(GearPlan plan, GameConfig config, MenuManager menu)
    {
        if (plan.BetterToEquip() != null) return Errand.Equip;
        var upgrade = plan.NextUpgrade(menu.Model.Cash, _style.SpendsWisely);
        if (upgrade is { Affordable: true }) return Errand.Upgrade;
        if (TradeWorthMaking(config, menu) != null) return Errand.Trade;
        return null;
    }

    /// <summary>Pink gems beyond an energy refill's worth go for cash, which buys upgrades.</summary>
    private ShopProductExchangeConfig? TradeWorthMaking(GameConfig config, MenuManager menu)
    {
        if (!_style.SpendsWisely) return null;
        int reserve = config.EnergyExchangeProduct.Price.ResourceType == ResourceItemType.GemsPink ? config.EnergyExchangeProduct.Price.Amount : 0;
        ShopProductExchangeConfig? best = null;
        foreach (var product in config.ShopExchangeProducts)
        {
            if (product.Price.ResourceType != ResourceItemType.GemsPink || product.Reward.ResourceType != ResourceItemType.Cash) continue;
            if (menu.Model.Gems - reserve < product.Price.Amount) continue;
            if (best == null || product.Price.Amount > best.Price.Amount) best = product;
        }
        return best;
    }

    private void RunErrand(Errand errand, GearPlan plan, GameConfig config)
    {
        if (errand == Errand.Trade)
        {
            if (Shown<ShopHudView>() is not { } shop || !OnPage(shop))
            {
                GoTo(MenuHudType.Shop);
                return;
            }
            var product = TradeWorthMaking(config, _menu!);
            foreach (var tile in shop.ProductsExchange)
            {
                if (tile.Config?.ID != product?.ID || tile.Button is not { } button || !Waited(shop)) continue;
                Tap(button);
                _errandTaps++;
                Log.Info(PurchaseLogPrefix + $"trade {product!.Name} for {product.Reward.Amount} cash");
                _screenSince = Scene.Time.UnscaledTime;
            }
            return;
        }

        if (Shown<EquipmentHudView>() is not { } page || !OnPage(page))
        {
            GoTo(MenuHudType.Equipment);
            return;
        }
        _errandItem = errand == Errand.Equip ? plan.BetterToEquip() : plan.NextUpgrade(_menu!.Model.Cash, _style.SpendsWisely)?.Item;
        if (_errandItem is not { } item || FindSlot(page, item.Serial) is not { } slot) return;
        if (!Visible(page, slot))
        {
            ScrollToward(page, slot);
            return;
        }
        if (!Waited(page)) return;
        Tap(slot.Button);
        _errandTaps++;
    }

    /// <summary>In an item's close-up: equips it when it is the better one, upgrades it when that is the
    /// upgrade wanted and paid for, otherwise closes it.</summary>
    private void InPreview(EquipmentPreviewHudView preview, GearPlan plan, MenuManager menu)
    {
        if (!Waited(preview)) return;
        var model = preview.Model;
        if (model != null && !model.IsEquipped && plan.BetterToEquip()?.Serial == model.Serial)
        {
            Log.Info(PurchaseLogPrefix + $"equip {model.Label}");
            Tap(preview.EquipButton);
            return;
        }
        if (model != null && model.IsEquipped && plan.NextUpgrade(menu.Model.Cash, _style.SpendsWisely) is { Affordable: true } upgrade && upgrade.Item.Serial == model.Serial)
        {
            Log.Info(PurchaseLogPrefix + $"upgrade {model.Label} to level {model.Level + 2} for {model.Price} cash");
            Tap(preview.UpgradeButton);
            _screenSince = Scene.Time.UnscaledTime - _style.ReadingTime / 2f;
            return;
        }
        Tap(preview.CloseButton);
    }

    private void InEnergyPopup(PurchaseEnergyHudView popup, GameConfig config, MenuManager menu)
    {
        if (!Waited(popup)) return;
        var refill = config.EnergyExchangeProduct;
        if (menu.Model.Energy < BattleHudMediator.StartLevelPrice && menu.Model.Gems >= refill.Price.Amount && popup.ProductExchange.Button is { } button)
        {
            Log.Info(PurchaseLogPrefix + $"energy {refill.Reward.Amount} for {refill.Price.Amount} pink gems");
            Tap(button);
            _screenSince = Scene.Time.UnscaledTime;
            return;
        }
        Tap(popup.CloseButon);
    }

    private static InventorySlotView? FindSlot(EquipmentHudView page, int serial)
    {
        foreach (var slot in page.GameObject.GetComponentsInChildren<InventorySlotView>())
            if (slot.Model is EquipmentModel equipment && equipment.Serial == serial && slot.GameObject.ActiveInHierarchy) return slot;
        return null;
    }

    /// <summary>Whether the slot's centre lies inside the scrolling grid's window (or it sits in a cell).</summary>
    private static bool Visible(EquipmentHudView page, InventorySlotView slot)
    {
        if (slot.Transform.Parent != page.Content) return true;
        var viewport = ((RectTransform)page.Content.Parent!).WorldRect;
        var center = ((RectTransform)slot.Transform).WorldCenter;
        return viewport.Contains(center);
    }

    /// <summary>A drag on the grid that brings the slot's row toward the middle of its window.</summary>
    private void ScrollToward(EquipmentHudView page, InventorySlotView slot)
    {
        if (!Waited(page)) return;
        var viewport = ((RectTransform)page.Content.Parent!).WorldRect;
        var center = ((RectTransform)slot.Transform).WorldCenter;
        float step = Math.Clamp(viewport.Center.Y - center.Y, -viewport.Height / 2f, viewport.Height / 2f);
        _input.DragAtTo(viewport.Center.X, viewport.Center.Y, 0f, step);
        _input.EndDrag();
        _screenSince = Scene.Time.UnscaledTime;
        _errandTaps++;
    }

    private static bool OnPage(BaseHud page) => ((RectTransform)page.Transform).AnchoredPosition.X == 0f;

    private void GoTo(MenuHudType page)
    {
        if (Shown<MenuButtonsHudView>() is { } bar && Waited(bar)) Tap(bar.Buttons[(int)page].Button);
    }
}
