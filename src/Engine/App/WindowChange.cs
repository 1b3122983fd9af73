namespace Engine.App;

/// <summary>A change of the window the game asked for: full screen on or off, and a size in pixels (0 keeps the size).</summary>
public readonly record struct WindowChange(bool? Fullscreen = null, int Width = 0, int Height = 0);
