namespace Engine.Resources;

/// <summary>
/// The built-in resources by path: templates, data assets and text files. Paths are registered once
/// at start-up; loading an unknown path or a path of another kind returns null.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> _byPath = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="resource"/> under <paramref name="path"/>, replacing what was there.</summary>
    public void Register(string path, object resource) => _byPath[Normalize(path)] = resource;

    /// <summary>Registers <paramref name="text"/> as a <see cref="TextAsset"/> under <paramref name="path"/>.</summary>
    public void RegisterText(string path, string text) => Register(path, new TextAsset(text));

    /// <summary>True when something is registered under <paramref name="path"/>.</summary>
    public bool Contains(string path) => _byPath.ContainsKey(Normalize(path));

    /// <summary>What is registered under <paramref name="path"/> if it is a <typeparamref name="T"/>; otherwise null.</summary>
    public T? Load<T>(string path) where T : class => _byPath.TryGetValue(Normalize(path), out var resource) ? resource as T : null;

    /// <summary>Removes the path's resource; an unknown path is ignored.</summary>
    public void Unregister(string path) => _byPath.Remove(Normalize(path));

    /// <summary>Every registered path, normalised (no leading slash).</summary>
    public IEnumerable<string> Paths => _byPath.Keys;

    private static string Normalize(string path) => path.Trim().TrimStart('/');
}
