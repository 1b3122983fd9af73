/*
 * Checks the static build and device questions, which take no arguments, by setting the
 * application service and device model they read before asking them.
 */
using Game.Tests.Support;

namespace Game.Tests.Data;

public sealed class GameConstantsTests : IDisposable
{
    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// A release build answers no to both checks even on an iPad. In a development build the model
    /// name decides only the iPad check, so an iPhone is debug but not debug iPad.
    /// </summary>
    [Theory]
    [InlineData(false, "iPad13,1", false, false)]
    [InlineData(true, "iPad13,1", true, true)]
    [InlineData(true, "Linux 6.8", true, false)]
    [InlineData(true, "iPhone15,2", true, false)]
    public void Debug_checks_follow_the_development_build_and_the_device_model(bool development, string model, bool debug, bool debugIPad)
    {
        _state.Services.Application.IsDevelopmentBuild = development;
        DeviceInfo.Model = model;

        Assert.Equal((debug, debugIPad), (GameConstants.IsDebugBuild(), GameConstants.IsDebugIPad()));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("3f2a-device", false)]
    public void The_test_device_list_holds_only_the_empty_id(string deviceId, bool isTestDevice)
    {
        _state.Services.Application.DeviceId = deviceId;

        Assert.Equal(isTestDevice, TestDeviceIDs.IsTestDevice());
    }
}
