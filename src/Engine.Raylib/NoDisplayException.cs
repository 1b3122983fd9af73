namespace Engine.Raylib;

/// <summary>The window cannot open: there is no display, or the display refused the connection.</summary>
public sealed class NoDisplayException(string message) : InvalidOperationException(message);
