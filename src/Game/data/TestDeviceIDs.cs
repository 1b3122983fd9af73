/*
 * Tells whether this device's id is in the game's list, matching case.
 */
namespace Game;

public static class TestDeviceIDs
{
    /// <summary>The running game's list.</summary>
    public static List<string> List => GameServices.Current.TestDeviceIds;

    public static bool IsTestDevice() => List.Contains(DeviceInfo.DeviceId);
}
