namespace Game.Config;

/// <summary>Where an asset was authored, for messages.</summary>
internal sealed record AssetSite(ConfigAsset Asset, string File, System.Text.Json.JsonElement Json)
{
    public GameDataException Error(string? field, string problem) => new(File, Asset.Name, field, problem);
}
