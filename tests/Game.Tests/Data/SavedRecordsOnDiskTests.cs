/*
 * Exercises the game's records against a real preference file in a temporary folder. Launch
 * replaces the engine's preference store with a new one on the same file, which stands for a
 * restart: only what reached the disk carries over. The tests save or damage records, launch again
 * and compare what is loaded.
 */
using Engine.Storage;
using Engine.Tests.Support;
using Engine.Timing;
using Game.Config;
using Game.Domain;
using Game.Player;
using Game.Tests.Support;

namespace Game.Tests.Data;

/// <summary>The saved records survive a restart through the preference file.</summary>
public sealed class SavedRecordsOnDiskTests : IDisposable
{
    private readonly StaticGameState _state = new();
    private readonly TempFolder _folder = new();
    private readonly GameConfig _config = TestConfigs.Config(levels: 2);

    public void Dispose()
    {
        _state.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Call this before touching any record, as it puts the file store in place of the one the test
    /// state started with.
    /// </summary>
    private void Launch() =>
        _state.Services.Engine.Preferences = new FilePreferenceStore(_folder.File(FilePreferenceStore.FileName), new Engine.App.Log(), new SimulatedClock());

    [Fact]
    public void Model_player_data_and_serials_read_back_after_a_restart()
    {
        Launch();
        var model = GameModel.Load(_config);
        model.Level = 1;
        model.LevelDurationMax = 42.7f;
        model.SaveResource(ResourceItemType.Cash, 1234);
        model.Save();
        var data = PlayerData.Load(_config);
        data.WeaponLevels[data.EquippedWeapon] = 1;
        data.Save();

        Launch();

        Assert.Equal(model.ToJson(), GameModel.Load(_config).ToJson());
        Assert.Equal(data.ToJson(), PlayerData.Load(_config).ToJson());
        // The first load drew 1000000 to 1000005. Getting 1000006 after the restart shows that the
        // counter was saved too; otherwise new items could take serials already owned.
        Assert.Equal(1000006, GameConstants.GetSerial());
        // The record is stored as a JSON string inside the JSON file, hence the escaped quotes.
        // Energy and Gems were not set above, so 60 and 0 are starting values.
        Assert.Contains("""
            "model": "{\"Level\":1,\"Energy\":60,\"Gems\":0,\"Cash\":1234,\"LevelDurationMax\":42.7,
            """, File.ReadAllText(_folder.File(FilePreferenceStore.FileName)));
    }

    [Fact]
    public void Records_that_cannot_be_read_are_kept_in_the_data_folder_before_the_defaults_replace_them()
    {
        Launch();
        PlayerPrefs.SetString(GameConstants.GameModelKey, "{\"Cash\":500,");
        PlayerPrefs.SetString(GameConstants.PlayerDataKey, "[\"EquippedWeapon\"]");
        PlayerPrefs.Save();

        // The restart makes the broken texts come from the file, as they would for a player, and
        // not from the memory of the store that wrote them.
        Launch();
        GameModel.Load(_config);
        PlayerData.Load(_config).Save();

        // The copy must hold the damaged text unchanged. The wildcard covers the part of the name
        // chosen during the run, and exactly one copy may exist for each record.
        Assert.Equal("{\"Cash\":500,", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "model.corrupt-*.json"))));
        Assert.Equal("[\"EquippedWeapon\"]", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "PlayerData.corrupt-*.json"))));
        Launch();
        Assert.Equal(60, GameModel.Load(_config).Energy);
    }
}
