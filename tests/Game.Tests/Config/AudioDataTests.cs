/*
 * Loads small in-memory game data through GameDataLoader and checks how its sound and music assets
 * bind. WithAudio splices the audio text into the minimal data files, optionally changing one
 * fragment or the weapon's text. Valid data is compared with the loaded config; each broken
 * variant must raise a GameDataException whose file, asset and field point at the fault. The
 * fragments in the tests must match the constants character for character, so edit the two
 * together.
 */
using Engine.Audio;
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Config;

/// <summary>Sounds and music in the game data: recipes bind by field name, every moment is named a sound, and a
/// broken recipe or a boss layer out of step stops start-up with the file, asset and field.</summary>
public sealed class AudioDataTests
{
    /// <summary>
    /// Names a sound for each moment the audio config requires; dropping just one, as a broken row
    /// does with "Hit", must fail the load.
    /// </summary>
    private const string Cues = "\"Hit\": \"Beep\", \"EnemyDeath\": \"Beep\", \"BossDeath\": \"Beep\", \"PlayerHurt\": \"Beep\", " +
        "\"CashPickup\": \"Beep\", \"GreenGemPickup\": \"Beep\", \"PinkGemPickup\": \"Beep\", \"LevelUp\": \"Beep\", \"SkillPicked\": \"Beep\", " +
        "\"BossWarning\": \"Beep\", \"Victory\": \"Jingle\", \"Defeat\": \"Jingle\", \"Press\": \"Beep\", \"Toggle\": \"Beep\", " +
        "\"EnergySpent\": \"Beep\", \"Upgrade\": \"Beep\", \"Purchase\": \"Beep\", \"AdBreakOpen\": \"Beep\", \"AdBreakClose\": \"Beep\"";

    /// <summary>
    /// "Tune" and "Drums" share tempo 120 and 8 steps because the boss layer has to keep step with
    /// the battle music. The text ends in a comma since it is inserted right before another
    /// property.
    /// </summary>
    private const string Audio =
        "\"AudioConfig\": { \"Name\": \"Sound\", " + Cues + ", \"MenuMusic\": \"Tune\", \"BattleMusic\": \"Tune\", \"BossLayer\": \"Drums\", \"PauseDuck\": 0.5 }, " +
        "\"SoundConfig\": [ " +
        "{ \"Name\": \"Beep\", \"Recipe\": { \"Waveform\": \"Triangle\", \"Frequency\": 660, \"Length\": 0.1, \"Arpeggio\": [ 0, 7 ], \"Envelope\": { \"Attack\": 0.01, \"Sustain\": 0.6 } } }, " +
        "{ \"Name\": \"Jingle\", \"Bus\": \"Music\", \"Recipe\": { \"Length\": 0.5 } } ], " +
        "\"MusicConfig\": [ " +
        "{ \"Name\": \"Tune\", \"Loop\": { \"Tempo\": 120, \"Steps\": 8, \"Tracks\": [ { \"Instrument\": { \"Waveform\": \"Saw\" }, \"Notes\": \"C4 - E4 .\", \"Volume\": 0.5 } ] } }, " +
        "{ \"Name\": \"Drums\", \"Loop\": { \"Tempo\": 120, \"Steps\": 8, \"Tracks\": [ { \"Instrument\": { \"Waveform\": \"Noise\", \"Frequency\": 8000 }, \"Notes\": \"x .\" } ] } } ], ";

    /// <summary>
    /// Fragment of the "Lance" weapon in the minimal data, used as the anchor for adding a shot
    /// sound.
    /// </summary>
    private const string Weapon = "\"BulletType\": \"Return\"";

    /// <summary>The minimal data with the sound assets above, changed by one replacement inside them.</summary>
    private static List<GameDataFile> WithAudio(string find = "", string replace = "", string weapon = Weapon)
    {
        // Replace does nothing when the text is absent, so without this check a mistyped fragment
        // would load valid data. The default empty fragment passes, as any string contains it.
        Assert.Contains(find, Audio);
        // Replace throws on an empty search string, hence the branch. It also changes each
        // occurrence, so a fragment must be long enough to be unique.
        string audio = find.Length == 0 ? Audio : Audio.Replace(find, replace, StringComparison.Ordinal);
        var files = MinimalGameData.With("Items.json", "\"PlayerConfig\":", audio + "\"PlayerConfig\":");
        var root = files.FindIndex(f => f.Path == "GameConfig.json");
        // The root config refers to the audio config by its asset name, "Sound"; without this link
        // the spliced assets would not be the game's audio.
        files[root] = files[root] with { Text = files[root].Text.Replace("\"EnergyAdsProduct\": \"Free Energy\"", "\"EnergyAdsProduct\": \"Free Energy\", \"Audio\": \"Sound\"", StringComparison.Ordinal) };
        int items = files.FindIndex(f => f.Path == "Items.json");
        files[items] = files[items] with { Text = files[items].Text.Replace(Weapon, weapon, StringComparison.Ordinal) };
        return files;
    }

    [Fact]
    public void Sounds_and_loops_bind_by_field_and_every_moment_names_its_sound()
    {
        var config = GameDataLoader.Load(WithAudio(weapon: Weapon + ", \"ShotSound\": \"Beep\""));

        var audio = config.Audio;
        var beep = audio.Hit.Recipe;
        Assert.Equal((Waveform.Triangle, 660f, 0.1f, 0.01f, 0.6f), (beep.Waveform, beep.Frequency, beep.Length, beep.Envelope.Attack, beep.Envelope.Sustain));
        Assert.Equal([0f, 7f], beep.Arpeggio);
        // Left out, the rest keep their defaults.
        Assert.Equal((new SoundEnvelope().Decay, new SoundRecipe().MaxVoices), (beep.Envelope.Decay, beep.MaxVoices));
        // "Beep" names no bus and gets Effects, while "Jingle" sets Music itself.
        Assert.Equal((AudioBus.Effects, AudioBus.Music), (audio.Hit.Bus, audio.Victory.Bus));
        Assert.Equal((0.5f, new AudioConfig().AdBreakDuck), (audio.PauseDuck, audio.AdBreakDuck));
        // Going through the enum makes a newly added sound without a named asset fail here.
        Assert.All(Enum.GetValues<GameSound>(), sound => Assert.NotEmpty(audio.Sound(sound).Name));
        Assert.Equal("C4 - E4 .", audio.MenuMusic.Loop.Tracks[0].Notes);
        // The same instance, not an equal one: both references to "Beep" resolve to a single
        // loaded asset.
        Assert.Same(audio.Hit, config._weaponConfigs.Single(w => w.Name == "Lance").ShotSound);
    }

    [Fact]
    public void Data_that_names_no_sounds_loads_as_a_silent_game()
    {
        var config = GameDataLoader.Load(MinimalGameData.Files());

        // Missing audio gives a config and sounds with empty names rather than null, so they can
        // be read without a null check.
        Assert.Empty(config.Audio.Name);
        Assert.All(config._weaponConfigs, w => Assert.Empty(w.ShotSound.Name));
    }

    /// <summary>
    /// Some rows need a closer look. "C4 - E4" has three entries, which do not divide the loop's 8
    /// steps, while the valid patterns have four and two. The tempo row runs on to the "Saw"
    /// instrument because "Drums" has the same tempo and steps, and a shorter fragment would change
    /// both. A boss layer of 16 steps against 8 is reported on the audio config's BossLayer field,
    /// not on the loop, as is a layer that names a sound instead of music.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenAudio => new()
    {
        // find, replace in the sound assets → asset, field named by the message
        { "\"Attack\": 0.01", "\"Attack\": -1", "Beep", "Recipe.Envelope.Attack" },
        { "\"Frequency\": 660", "\"Frequency\": 30000", "Beep", "Recipe.Frequency" },
        { "\"Length\": 0.1", "\"Length\": 0", "Beep", "Recipe.Length" },
        { "\"Waveform\": \"Triangle\"", "\"Waveform\": \"Pulse\"", "Beep", "Recipe.Waveform" },
        { "\"Bus\": \"Music\"", "\"Bus\": \"Voice\"", "Jingle", "Bus" },
        { "\"Notes\": \"C4 - E4 .\"", "\"Notes\": \"C4 - H4 .\"", "Tune", "Loop.Tracks[0].Notes" },
        { "\"Notes\": \"C4 - E4 .\"", "\"Notes\": \"C4 - E4\"", "Tune", "Loop.Tracks[0].Notes" },
        { "\"Tempo\": 120, \"Steps\": 8, \"Tracks\": [ { \"Instrument\": { \"Waveform\": \"Saw\" }", "\"Tempo\": 0, \"Steps\": 8, \"Tracks\": [ { \"Instrument\": { \"Waveform\": \"Saw\" }", "Tune", "Loop.Tempo" },
        { "\"Hit\": \"Beep\", ", "", "Sound", "Hit" },
        { "\"BossLayer\": \"Drums\"", "\"BossLayer\": \"Beep\"", "Sound", "BossLayer" },
        { "{ \"Name\": \"Drums\", \"Loop\": { \"Tempo\": 120, \"Steps\": 8", "{ \"Name\": \"Drums\", \"Loop\": { \"Tempo\": 120, \"Steps\": 16", "Sound", "BossLayer" },
        { "\"PauseDuck\": 0.5", "\"PauseDuck\": 1.5", "Sound", "PauseDuck" },
    };

    [Theory]
    [MemberData(nameof(BrokenAudio))]
    public void Broken_sound_data_stops_with_one_message_naming_the_asset_and_field(string find, string replace, string asset, string field)
    {
        var error = Assert.Throws<GameDataException>(() => GameDataLoader.Load(WithAudio(find, replace)));

        // The file is "Items.json" in each case because WithAudio puts the sound assets there.
        Assert.Equal(("Items.json", asset, field), (error.File, error.Asset, error.Field));
    }

    [Fact]
    public void A_weapon_shot_must_name_a_sound()
    {
        // "Tune" exists but is music, so the load fails on the asset's kind and not on an unknown
        // name.
        var error = Assert.Throws<GameDataException>(() => GameDataLoader.Load(WithAudio(weapon: Weapon + ", \"ShotSound\": \"Tune\"")));

        Assert.Equal(("Lance", "ShotSound"), (error.Asset, error.Field));
        Assert.Contains("expected a SoundConfig", error.Message);
    }
}
