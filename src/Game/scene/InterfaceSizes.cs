namespace Game;

/// <summary>Sizes on the 1080 × 1920 interface reference.</summary>
public static class InterfaceSizes
{
    public const float SafeMargin = 32f;
    public const float PanelRadius = 24f;

    public const float Title = 96f;
    public const float Header = 60f;
    public const float Body = 44f;
    public const float Caption = 34f;
}
