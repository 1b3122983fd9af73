/*
 * Copies one asset's JSON object into its fields by reflection. Bind starts BindFields on the
 * asset, and Convert picks a conversion from each field's declared type. Lists call Convert again
 * and records call BindFields again, each extending the path, so an error can point at a place
 * such as Levels[0].Price. References are looked up among assets that already exist, so every
 * asset must be created before the first is bound; the order of binding then does not matter.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Game.Config;

/// <summary>
/// Fills assets from their JSON objects by field name: numbers, flags, texts, enumeration names,
/// lists, nested records, and references to other assets by name. Members the JSON leaves out keep
/// the asset's defaults; members it does not know are mistakes.
/// </summary>
internal sealed class AssetBinder(IReadOnlyDictionary<string, ConfigAsset> assets, AssetSite site)
{
    /// <summary>
    /// A binder serves one asset, so the reflected field maps are shared here and each type is
    /// examined once rather than per asset.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> FieldsByType = new();

    private readonly AssetSite _site = site;

    /// <summary>
    /// The loader has already set the asset's Name, so it is skipped at the top level only; in a
    /// nested record "Name" is treated like any other member.
    /// </summary>
    public void Bind() => BindFields(_site.Asset, _site.Json, "", skipName: true);

    private void BindFields(object target, JsonElement json, string path, bool skipName = false)
    {
        var fields = Fields(target.GetType());
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in json.EnumerateObject())
        {
            var memberPath = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
            // JSON parsing lets a repeated member through, and the later value would silently win.
            // The test comes before the Name skip so that a doubled Name is caught too.
            if (!seen.Add(member.Name))
                throw _site.Error(memberPath, "given twice");
            if (skipName && member.Name == nameof(ConfigAsset.Name))
                continue;
            if (!fields.TryGetValue(member.Name, out var field))
                throw _site.Error(memberPath, $"not a field of {target.GetType().Name}");
            // The target is held as an object, so for a struct record this writes into the box
            // that ToRecord returns, not into a copy.
            field.SetValue(target, Convert(field.FieldType, member.Value, memberPath));
        }
    }

    /// <summary>
    /// The specific types are tested first because ToRecord takes whatever is left. JSON null
    /// matches none of the branches, so a member must be left out to keep its default.
    /// </summary>
    private object Convert(Type type, JsonElement json, string path)
    {
        // Both 2.5 and 3000000000 are numbers but fail TryGetInt32, so neither is rounded or
        // wrapped.
        if (type == typeof(int))
            return json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var i) ? i : throw Expected(path, "a whole number");
        if (type == typeof(float))
            return ToFloat(json, path);
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Expected(path, "true or false");
        if (type == typeof(string))
            return json.ValueKind == JsonValueKind.String ? json.GetString()! : throw Expected(path, "a text");
        if (type.IsEnum)
            return ToEnum(type, json, path);
        if (typeof(ConfigAsset).IsAssignableFrom(type))
            return ToReference(type, json, path);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ToList(type, json, path);
        return ToRecord(type, json, path);
    }

    private float ToFloat(JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Number)
            throw Expected(path, "a number");
        // The narrowing cast turns a value such as 1e39 into infinity, which the next line
        // rejects.
        var value = (float)json.GetDouble();
        return float.IsFinite(value) ? value : throw Expected(path, "a number within the float range");
    }

    private object ToEnum(Type type, JsonElement json, string path)
    {
        var names = Enum.GetNames(type);
        var name = json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        // The exact match against the names is needed because Enum.Parse alone would also accept a
        // number in text such as "1", or a comma-separated list.
        if (name == null || Array.IndexOf(names, name) < 0)
            throw Expected(path, $"one of {string.Join(", ", names)}");
        return Enum.Parse(type, name);
    }

    private ConfigAsset ToReference(Type type, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.String)
            throw Expected(path, $"the name of a {type.Name}");
        var name = json.GetString()!;
        if (!assets.TryGetValue(name, out var asset))
            throw _site.Error(path, $"no asset named \"{name}\"");
        // A subclass is accepted: a ShopProductIAPConfig may fill a ShopProductConfig field, but
        // not the reverse.
        if (!type.IsInstanceOfType(asset))
            throw _site.Error(path, $"\"{name}\" is a {asset.GetType().Name}, expected a {type.Name}");
        return asset;
    }

    private IList ToList(Type type, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Expected(path, "a list");
        var list = (IList)Activator.CreateInstance(type)!;
        var element = type.GetGenericArguments()[0];
        int i = 0;
        foreach (var item in json.EnumerateArray())
            list.Add(Convert(element, item, $"{path}[{i++}]"));
        return list;
    }

    private object ToRecord(Type type, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Expected(path, $"a {type.Name} object");
        // This runs the parameterless constructor, so a SkillsInfo whose JSON leaves out its lists
        // has empty ones instead of null.
        var record = Activator.CreateInstance(type)!;
        BindFields(record, json, path);
        return record;
    }

    private GameDataException Expected(string path, string what) => _site.Error(path, $"expected {what}");

    private static Dictionary<string, FieldInfo> Fields(Type type) => FieldsByType.GetOrAdd(type, Collect);

    private static Dictionary<string, FieldInfo> Collect(Type type)
    {
        var fields = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        // Each pass takes only the fields a class declares itself and then moves to its base.
        // TryAdd therefore keeps the most derived field when a name is hidden.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Internal fields count as authored, which is how the data reaches lists such as
                // _weaponConfigs; private and protected ones are reported as unknown.
                if ((field.IsPublic || field.IsAssembly) && field.GetCustomAttribute<NotAuthoredAttribute>() == null)
                    fields.TryAdd(field.Name, field);
            }
        }
        return fields;
    }
}
