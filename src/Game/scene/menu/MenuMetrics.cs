namespace Game;

/// <summary>Where the menu's bars sit on the 1080 × 1920 reference, and the room they leave to the pages.</summary>
public static class MenuMetrics
{
    public const float StatsBarHeight = 170f;
    public const float NavBarHeight = 210f;

    /// <summary>Page content starts this far below the top edge, under the stats bar.</summary>
    public const float PageTop = InterfaceSizes.SafeMargin + StatsBarHeight + 28f;

    /// <summary>Page content ends this far above the bottom edge, over the navigation bar.</summary>
    public const float PageBottom = NavBarHeight + 28f;
}
