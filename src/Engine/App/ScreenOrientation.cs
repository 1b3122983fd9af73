namespace Engine.App;

/// <summary>Whether the screen is taller than wide (portrait) or wider than tall (landscape).</summary>
public enum ScreenOrientation
{
    /// <summary>Height at least the width: a square screen counts as portrait.</summary>
    Portrait,

    /// <summary>Width above height.</summary>
    Landscape,
}
