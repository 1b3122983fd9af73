using Engine.Resources;

namespace Game;

/// <summary>
/// The built-in resources by path: templates, data assets and text files. The composition root binds
/// the scene's registry at start-up; until then nothing is found.
/// </summary>
public static class BuiltInResources
{
    private static ResourceRegistry _registry = new();

    public static void Bind(ResourceRegistry registry) => _registry = registry;

    /// <summary>The resource under <paramref name="path"/>, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => _registry.Load<T>(path);
}
