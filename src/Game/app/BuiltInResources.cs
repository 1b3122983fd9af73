using Engine.Resources;

namespace Game;

/// <summary>
/// The built-in resources by path: templates, data assets and text files, of the running game's scene.
/// With no game running in this flow nothing is found.
/// </summary>
public static class BuiltInResources
{
    /// <summary>The resource under <paramref name="path"/>, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => GameServices.Current.Resources.Load<T>(path);
}
