namespace Game;

/// <summary>Facts about the device the game reads without a scene at hand, from the running game.</summary>
public static class DeviceInfo
{
    public static bool IsDevelopmentBuild => GameServices.Current.Application.IsDevelopmentBuild;

    public static string DeviceId => GameServices.Current.Application.DeviceId;

    /// <summary>The device's model name; on a desktop the operating system's description.</summary>
    public static string Model
    {
        get => GameServices.Current.DeviceModel;
        set => GameServices.Current.DeviceModel = value;
    }
}
