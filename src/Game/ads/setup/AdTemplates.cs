/*
 * Registers the loading overlay and the debug panel, each under its class's own path and built by
 * that class's Build method. AdStartup calls this on every build, even when the networks already
 * exist.
 */
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads;

/// <summary>The advertising templates of the built-in resources.</summary>
public static class AdTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        resources.Register(WaitLoading.TemplatePath, Template.With<RectTransform>(WaitLoading.TemplatePath, WaitLoading.Build));
        resources.Register(AdDebugPanel.TemplatePath, Template.With<RectTransform>(AdDebugPanel.TemplatePath, AdDebugPanel.Build));
    }
}
