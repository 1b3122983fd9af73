namespace Game;

public static class TestDeviceIDs
{
    public static readonly List<string> List = [""];

    public static bool IsTestDevice() => List.Contains(DeviceInfo.DeviceId);
}
