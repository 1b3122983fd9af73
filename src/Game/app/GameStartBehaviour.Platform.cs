using Game.Utilities;
using Utilities;

namespace Game;

public sealed partial class GameStartBehaviour
{
    /// <summary>Points the game's process-wide services (log, preferences, device facts, resources,
    /// random numbers, wall clock) at this scene's.</summary>
    private void BindPlatform()
    {
        var services = Scene.Services;
        Log.Bind(services.Log);
        PlayerPrefs.Bind(services.Preferences);
        DeviceInfo.Bind(services.Application);
        BuiltInResources.Bind(services.Resources);
        MathUtil.Bind(services.Random);
        DateUtils.Bind(services.Time.WallClock);
    }
}
