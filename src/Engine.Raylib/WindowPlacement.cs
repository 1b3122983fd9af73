namespace Engine.Raylib;

/// <summary>Where the window is when it is not fullscreen, its drawing area's size, and whether it is
/// fullscreen: what a game keeps to open the window again as it was.</summary>
/// <param name="X">The drawing area's left edge on the desktop (the frame is around it).</param>
/// <param name="Y">The drawing area's top edge on the desktop.</param>
/// <param name="Width">The drawing area's width in pixels.</param>
/// <param name="Height">The drawing area's height in pixels.</param>
/// <param name="Fullscreen">Whether the window fills its monitor (the rest is where it goes back to).</param>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen);
