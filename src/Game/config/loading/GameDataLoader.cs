/*
 * Turns the file texts into one checked GameConfig in separate passes: create a named blank asset
 * for every JSON object, index them by name, bind their fields, find the root, validate. Creating
 * everything before binding lets an asset refer to one that comes later, sits in another file or
 * refers back to it. An AssetSite carries each asset with its file and JSON through the passes.
 * The maps of the returned config are still empty until GameConfig.Init runs.
 */
using System.Text.Json;

namespace Game.Config;

/// <summary>
/// Reads the designer data files into assets. A file is a JSON object whose members are asset
/// kinds ("WeaponConfig", ...), each holding one asset or an array of them; every asset has a
/// unique "Name" by which the others refer to it; files may hold // comments. Reading stops at the first mistake with a
/// <see cref="GameDataException"/>.
/// </summary>
public static class GameDataLoader
{
    // Designers may explain their numbers in // comments.
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    public static GameConfig Load(IReadOnlyList<GameDataFile> files)
    {
        // The sites hold JsonElements, which can be read only while their document is undisposed,
        // so all documents stay open until binding and validation end. Each is added right after
        // parsing, so a later failure still disposes it.
        var documents = new List<JsonDocument>();
        try
        {
            var sites = new List<AssetSite>();
            foreach (var file in files)
            {
                var document = Parse(file);
                documents.Add(document);
                Collect(file, document.RootElement, sites);
            }

            var byName = Index(sites);
            // Every asset is bound before validation, because some rules compare one asset with
            // another, such as a weapon with the root's BulletLooks.
            foreach (var site in sites)
                new AssetBinder(byName, site).Bind();

            var root = Root(files, sites);
            new GameDataValidator(root, sites).Validate();
            return (GameConfig)root.Asset;
        }
        finally
        {
            foreach (var document in documents)
                document.Dispose();
        }
    }

    private static JsonDocument Parse(GameDataFile file)
    {
        try
        {
            return JsonDocument.Parse(file.Text, Options);
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } l ? $" at line {l + 1}" : "";
            throw new GameDataException(file.Path, null, null, $"not valid JSON{line}");
        }
    }

    private static void Collect(GameDataFile file, JsonElement root, List<AssetSite> sites)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new GameDataException(file.Path, null, null, "expected an object of asset kinds");

        foreach (var kind in root.EnumerateObject())
        {
            if (kind.Value.ValueKind == JsonValueKind.Array)
            {
                int i = 0;
                foreach (var item in kind.Value.EnumerateArray())
                    sites.Add(Create(file, kind.Name, item, $"{kind.Name}[{i++}]"));
            }
            else
            {
                sites.Add(Create(file, kind.Name, kind.Value, kind.Name));
            }
        }
    }

    /// <summary>
    /// Until the name is read an asset can only be described by position, so the caller passes a
    /// text such as "WeaponConfig[1]" for the second entry of an array.
    /// </summary>
    private static AssetSite Create(GameDataFile file, string kind, JsonElement json, string where)
    {
        var asset = AssetKinds.Create(kind)
            ?? throw new GameDataException(file.Path, null, kind, $"unknown asset kind; known kinds: {string.Join(", ", AssetKinds.Names)}");
        if (json.ValueKind != JsonValueKind.Object)
            throw new GameDataException(file.Path, null, where, "expected an asset object");
        if (!json.TryGetProperty(nameof(ConfigAsset.Name), out var name) || name.ValueKind != JsonValueKind.String
            || string.IsNullOrWhiteSpace(name.GetString()))
            throw new GameDataException(file.Path, null, where, "every asset needs a non-empty \"Name\" text");

        // The name is set before binding because Index and the error messages rely on it.
        asset.Name = name.GetString()!;
        return new AssetSite(asset, file.Path, json);
    }

    private static Dictionary<string, ConfigAsset> Index(List<AssetSite> sites)
    {
        var byName = new Dictionary<string, ConfigAsset>(StringComparer.Ordinal);
        // Remembers which file used a name first, for the message. Names are unique across all
        // kinds, so a weapon and a sound cannot both be "Bow", though "Bow" and "bow" differ.
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var site in sites)
        {
            if (files.TryGetValue(site.Asset.Name, out var first))
                throw site.Error(nameof(ConfigAsset.Name), $"the name is already used by an asset in {first}");
            byName[site.Asset.Name] = site.Asset;
            files[site.Asset.Name] = site.File;
        }
        return byName;
    }

    /// <summary>
    /// Exactly one GameConfig may exist across all files. With two, the error points at the second;
    /// with none, no single file is at fault, so all paths are listed.
    /// </summary>
    private static AssetSite Root(IReadOnlyList<GameDataFile> files, List<AssetSite> sites)
    {
        var roots = sites.Where(s => s.Asset is GameConfig).ToList();
        if (roots.Count == 1)
            return roots[0];
        if (roots.Count > 1)
            throw roots[1].Error(null, "there can be only one GameConfig");
        var where = files.Count > 0 ? string.Join(", ", files.Select(f => f.Path)) : "(no data files)";
        throw new GameDataException(where, null, null, "no GameConfig asset found");
    }
}
