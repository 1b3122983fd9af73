using System.Numerics;
using Engine.Loop;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game;
using Game.Ads;
using Game.Ads.Networks;

namespace Render.Bench;

/// <summary>
/// Brings the game to the main menu a returning player sees. A later launch opens the menu rather than
/// a battle, and the start-up interstitial shows whatever the player bought, so it is closed by a tap
/// on its close button, as the player would, before the menu is left alone to settle.
/// </summary>
internal static class MenuStart
{
    /// <summary>The saved progress of a player who has played a level and bought the removal of ads.</summary>
    private const string ReturningModel =
        """{"Level":1,"Energy":60,"Gems":40,"Cash":300,"LevelDurationMax":90.0,"IsVibration":true,"IsNoAds":true,"IsChanged":true}""";

    public static MemoryPreferenceStore ReturningPlayer()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(GameConstants.LoginToTheGameKey, 1);
        prefs.SetString(GameConstants.GameModelKey, ReturningModel);
        return prefs;
    }

    /// <summary>Runs until the interstitial has been shown and closed (or <paramref name="maxSeconds"/> of the
    /// game's time pass), then <paramref name="settleFrames"/> more; false when no interstitial was closed.</summary>
    public static bool DismissInterstitial(WindowHost window, EngineLoop loop, float maxSeconds, int settleFrames)
    {
        var scene = loop.Scene;
        bool seen = false, closed = false;
        while (!closed && scene.Time.UnscaledTime < maxSeconds)
        {
            window.Run(loop, 1);
            if (scene.SyntheticInput.Pending > 0) continue;
            if (scene.Find(AdScreen.ObjectName)?.GetComponent<AdScreen>() is { } ad)
            {
                seen = true;
                if (ad.CloseButton is { } close && close.GameObject.ActiveInHierarchy) Tap(scene, close);
            }
            else closed = seen && !AdNetworks.Of(scene).IsShowingBreak;
        }
        window.Run(loop, settleFrames);
        return closed;
    }

    private static void Tap(Scene scene, Button button)
    {
        CanvasSystem.Of(scene).UpdateLayout();
        var center = ((RectTransform)button.Transform).WorldCenter;
        scene.SyntheticInput.Tap(new Vector2(center.X, center.Y));
    }
}
