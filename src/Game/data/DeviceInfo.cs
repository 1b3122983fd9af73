using System.Runtime.InteropServices;

namespace Game;

/// <summary>Facts about the device the game reads without a scene at hand; bound by the composition root.</summary>
public static class DeviceInfo
{
    private static Engine.App.Application _application = new();

    public static void Bind(Engine.App.Application application) => _application = application;

    public static bool IsDevelopmentBuild => _application.IsDevelopmentBuild;

    public static string DeviceId => _application.DeviceId;

    /// <summary>The device's model name; on a desktop the operating system's description.</summary>
    public static string Model { get; set; } = RuntimeInformation.OSDescription;
}
