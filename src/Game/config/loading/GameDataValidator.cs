namespace Game.Config;

/// <summary>
/// Checks the bound game data against the rules the game relies on: ranges, required references,
/// the attributes every level must carry, and that everything the levels, enemies and shop use is
/// listed in <see cref="GameConfig"/>. The first broken rule stops start-up.
/// </summary>
internal sealed partial class GameDataValidator(AssetSite root, IReadOnlyList<AssetSite> sites)
{
    private readonly GameConfig _config = (GameConfig)root.Asset;

    public void Validate()
    {
        foreach (var site in sites)
            ValidateAsset(site);
        ValidateRoot(root);
    }

    private static void Check(bool ok, AssetSite site, string field, string problem)
    {
        if (!ok)
            throw site.Error(field, problem);
    }

    private static void AtLeast(int value, int min, AssetSite site, string field) =>
        Check(value >= min, site, field, $"must be at least {min}, is {value}");

    private static void AtLeast(float value, float min, AssetSite site, string field) =>
        Check(value >= min, site, field, $"must be at least {min}, is {value}");

    private static void Positive(float value, AssetSite site, string field) =>
        Check(value > 0f, site, field, $"must be above 0, is {value}");

    private static void Between(int value, int min, int max, AssetSite site, string field) =>
        Check(value >= min && value <= max, site, field, $"must be from {min} to {max}, is {value}");

    /// <summary>Every loaded asset has a name; a blank one means the data left the reference out.</summary>
    private static void Required(ConfigAsset? reference, AssetSite site, string field) =>
        Check(reference is { Name.Length: > 0 }, site, field, "is required");

    private void Listed<T>(T asset, List<T> list, string listName, AssetSite site, string field) where T : ConfigAsset =>
        Check(list.Contains(asset), site, field, $"\"{asset.Name}\" is not listed in GameConfig.{listName}");

    private void ResourceKnown(ResourceInfo info, AssetSite site, string field)
    {
        AtLeast(info.Amount, 1, site, $"{field}.Amount");
        Check(_config._resourceConfigs.Exists(r => r.ResourceType == info.ResourceType), site, $"{field}.ResourceType",
            $"no ResourceConfig of type {info.ResourceType} is listed in GameConfig._resourceConfigs");
    }
}
