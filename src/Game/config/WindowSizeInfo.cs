namespace Game.Config;

/// <summary>A window size the settings screen offers: the drawing area in pixels.</summary>
public record struct WindowSizeInfo
{
    public int Width;
    public int Height;

    public WindowSizeInfo(int width, int height)
    {
        Width = width;
        Height = height;
    }
}
