/*
 * Adds no fields; its type alone makes validation demand ResourcesForRealMoney.
 */
namespace Game.Config;

public sealed class ShopProductIAPConfig : ShopProductConfig;
