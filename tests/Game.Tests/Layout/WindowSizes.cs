namespace Game.Tests.Layout;

/// <summary>Windows from the smallest phone-like one to a large monitor, both ways up, and the odd shapes a
/// desktop window can be dragged to.</summary>
public static class WindowSizes
{
    public static TheoryData<int, int> All() => new()
    {
        { 360, 640 },
        { 640, 360 },
        { 540, 960 },
        { 720, 1280 },
        { 1080, 1920 },
        { 1440, 2560 },
        { 1280, 720 },
        { 1366, 768 },
        { 1920, 1080 },
        { 2560, 1440 },
        { 1800, 600 },
        { 600, 1800 },
        { 800, 600 },
        { 1000, 1000 },
    };
}
