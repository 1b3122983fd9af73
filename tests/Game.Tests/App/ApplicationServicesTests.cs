/*
 * Covers two application services. VibrationManager follows the player's setting, and its pulses
 * are read from the captured log. ResourcesManager looks templates up by name in the interface
 * folder, returns the same object on repeated loads and gives null for a name that is not
 * registered.
 */
using Engine.Resources;
using Engine.Scenes;
using Game.Managers;
using Game.Tests.Support;

namespace Game.Tests.App;

public sealed class ApplicationServicesTests : IDisposable
{
    private readonly GameLogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Theory]
    [InlineData(true, new[] { "Vibration: pulse of 5 ms", "Vibration: refusal pattern" })]
    [InlineData(false, new string[0])]
    public void Vibrations_follow_the_players_setting(bool isVibration, string[] pulses)
    {
        var vibration = new VibrationManager();
        vibration.Initialize(isVibration);

        vibration.Vibrate();
        vibration.VibrateNope();

        // With vibration on, one earlier message precedes the two pulses, so the first is skipped
        // and the rest must match in order.
        Assert.Equal(pulses, _log.Messages.Skip(1));
    }

    [Fact]
    public void Switching_vibration_off_silences_the_next_pulse()
    {
        var vibration = new VibrationManager();
        vibration.Initialize(true);

        vibration.SetVibration(false);
        vibration.Vibrate();

        Assert.DoesNotContain(_log.Messages, m => m.Contains("pulse of", StringComparison.Ordinal));
    }

    [Fact]
    public void Templates_load_from_the_interface_folder_the_same_each_time_and_none_when_absent()
    {
        var slot = new Template("InventorySlot", _ => { });
        // Just this one name is registered under the folder prefix, so the other three loaders
        // find nothing and return null.
        GameServices.Current.Resources.Register(ResourcesManager.TemplatesFolder + "InventorySlot", slot);
        var resources = new ResourcesManager();

        Assert.Same(slot, resources.LoadInventorySlot());
        Assert.Same(resources.LoadInventorySlot(), resources.LoadInventorySlot());
        Assert.Null(resources.LoadLevelSlot());
        Assert.Null(resources.LoadSubLevelSlot());
        Assert.Null(resources.LoadRawCameraTemplate());
    }
}
