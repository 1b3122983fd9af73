using Engine;

namespace Game.Ads;

/// <summary>The advertising templates of the built-in resources.</summary>
public static class AdTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        resources.Register(WaitLoading.TemplatePath, new Template(WaitLoading.TemplatePath, root => root.AddComponent<WaitLoading>()));
        resources.Register(AdDebugPanel.TemplatePath, new Template(AdDebugPanel.TemplatePath, root => root.AddComponent<AdDebugPanel>()));
    }
}
