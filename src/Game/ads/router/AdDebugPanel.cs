using Engine;

namespace Game.Ads;

/// <summary>The hidden panel that pins the ad network choice in the preference store.</summary>
public sealed class AdDebugPanel : Behaviour
{
    public const string TemplatePath = "AdDebugPanel";
    public const string ObjectName = "AdDebugPanel";
}
