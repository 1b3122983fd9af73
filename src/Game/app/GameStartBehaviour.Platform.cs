using Engine.UI;
using Game.UI;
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

    /// <summary>The interface's move, submit and back keys, the joystick's keys and the camera's shake follow
    /// the player's settings from now on.</summary>
    private void FollowOptions(GameOptions options)
    {
        var keys = options.Keys;
        var navigation = EventSystem.Of(Scene).Focus.Bindings;
        keys.ApplyTo(navigation);
        keys.Changed += () => keys.ApplyTo(navigation);
        var view = GetComponent<GameView>();
        if (view?.Joystick is { } joystick) joystick.Bindings = keys;
        if (view?.Camera is { } camera) camera.Options = options;
    }
}
