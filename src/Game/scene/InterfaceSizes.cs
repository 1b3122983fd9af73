namespace Game;

/// <summary>Sizes on the 1080 × 1920 interface reference.</summary>
public static class InterfaceSizes
{
    public const float SafeMargin = 32f;
    public const float PanelRadius = 24f;

    public const float Title = 96f;
    public const float Header = 60f;
    public const float Body = 44f;
    public const float Caption = 36f;

    /// <summary>The smallest text: 12 pixels high in the smallest window (a third of the reference).</summary>
    public const float MinText = 36f;

    /// <summary>The fewest units across the canvas's shorter side, so long narrow windows keep room for the panels.</summary>
    public const float MinShortSide = 1080f;
}
