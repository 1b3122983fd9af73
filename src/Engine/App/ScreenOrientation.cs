namespace Engine.App;

/// <summary>Whether the screen is taller than wide (portrait) or wider than tall (landscape).</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
