/*
 * Checks how the sound manager turns pickups, clicks, ducks and volume changes into sound starts
 * and mixer values. A test builds a SoundRig, drives its Sounds or clicks its controls, steps
 * simulated frames, then compares the recorded starts or the mixer with values taken from the
 * rig's own audio configuration. Pitches are compared in semitones, rounded to three decimals. The
 * preferences in _state outlive a single rig, which lets a second rig stand for the next start of
 * the game.
 */
using Engine.Audio;
using Game.Audio;
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Audio;

/// <summary>The sound manager's own rules: chained pickups, the controls' sounds, music ducking, the volumes
/// and what disposing lets go of.</summary>
public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Neither rig is handed this object, yet what one saves here the next one reads, so it has to
    /// be disposed after each test.
    /// </summary>
    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Turns a playback rate into semitones: a pitch of 1 gives 0 and a pitch of 2 gives 12.
    /// </summary>
    private static float Semitones(SoundStart start) => 12f * MathF.Log2(start.Pitch);

    [Fact]
    public void Pickups_in_quick_succession_climb_a_step_each_up_to_the_cap_and_a_pause_starts_over()
    {
        var rig = new SoundRig();
        var audio = rig.Config.Audio;

        // Twenty in one frame are heard once and make one step, not twenty.
        for (int i = 0; i < 20; i++) rig.Sounds.PlayPickup(ResourceItemType.GemsGreen);
        rig.Seconds(0.1f);
        // The burst took step 0, so this loop runs from step 1 to two past the cap. With a cap of
        // 4 the recorded steps would be 0, 1, 2, 3, 4, 4, 4.
        for (int i = 0; i < audio.PickupChainSteps + 2; i++)
        {
            // Alternating the kinds shows that gems and cash climb one shared chain.
            rig.Sounds.PlayPickup(i % 2 == 0 ? ResourceItemType.GemsGreen : ResourceItemType.Cash);
            rig.Seconds(0.1f);
        }
        // Waiting just longer than the chain window makes the next pickup start again at 0
        // semitones.
        rig.Seconds(audio.PickupChainWindow + 0.1f);
        rig.Sounds.PlayPickup(ResourceItemType.GemsPink);
        // This pickup adds no start: the expected list ends in a single 0 and the last name is the
        // pink gem's.
        rig.Sounds.PlayPickup(ResourceItemType.Energy);

        var steps = Enumerable.Range(0, audio.PickupChainSteps + 3).Select(i => Math.Min(i, audio.PickupChainSteps) * audio.PickupChainStep);
        Assert.Equal([.. steps, 0f], rig.Starts.Select(s => MathF.Round(Semitones(s), 3)));
        Assert.Equal(["Gem Blip", "Gem Blip", "Coin Bling"], rig.Names.Take(3));
        Assert.Equal(audio.PinkGemPickup.Name, rig.Names.Last());
    }

    [Fact]
    public void A_click_a_control_acts_on_sounds_a_press_or_a_toggle_pitched_down_when_off_and_an_ignored_one_nothing()
    {
        var rig = new SoundRig();

        rig.Click(rig.Button);
        rig.Frame(5);
        // The first click turns the toggle on at normal pitch, the second turns it off and is
        // pitched down.
        rig.Click(rig.Toggle);
        rig.Frame(5);
        rig.Click(rig.Toggle);
        rig.Frame(5);
        rig.Button.Interactable = false;
        rig.Click(rig.Button);

        Assert.Equal(["Button Tick", "Toggle Click", "Toggle Click"], rig.Names);
        Assert.Equal([0f, 0f, rig.Config.Audio.ToggleOffPitch], rig.Starts.Select(s => MathF.Round(Semitones(s), 3)));
    }

    [Fact]
    public void The_music_ducks_to_the_deepest_of_its_ducks_and_the_effects_never()
    {
        var rig = new SoundRig();
        var audio = rig.Config.Audio;
        // A local function, not a stored value, so each assertion reads the duck as it stands at
        // that moment.
        float Music() => rig.Mixer.GetDuck(AudioBus.Music);

        rig.Sounds.Duck(MusicDuck.Pause, true);
        // A duck is given half a second, 30 frames, to reach its level before it is read.
        rig.Seconds(0.5f);
        Assert.Equal(audio.PauseDuck, Music(), 3);
        rig.Sounds.Duck(MusicDuck.AdBreak, true);
        rig.Seconds(0.5f);
        Assert.Equal(audio.AdBreakDuck, Music(), 3);
        // Letting go of one duck must not lift the music while the other is still held.
        rig.Sounds.Duck(MusicDuck.Pause, false);
        rig.Seconds(0.5f);
        Assert.Equal(audio.AdBreakDuck, Music(), 3);
        Assert.Equal(1f, rig.Mixer.GetDuck(AudioBus.Effects));
        rig.Sounds.Duck(MusicDuck.AdBreak, false);
        rig.Seconds(0.5f);
        Assert.Equal((1f, MusicDuck.None), (Music(), rig.Sounds.Ducks));
    }

    [Fact]
    public void Volumes_start_at_the_game_datas_are_applied_and_saved_in_whole_percent_and_come_back_on_the_next_start()
    {
        var rig = new SoundRig();
        var audio = rig.Config.Audio;
        Assert.Equal((audio.MasterVolume, audio.MusicVolume, audio.EffectsVolume),
            (rig.Mixer.MasterVolume, rig.Mixer.GetVolume(AudioBus.Music), rig.Mixer.GetVolume(AudioBus.Effects)));

        // 0.254 becomes 25 percent and is applied as 0.25, while 2 and -1 are held to the ends of
        // the range, 1 and 0.
        rig.Sounds.SetVolume(VolumeKind.Music, 0.254f);
        rig.Sounds.SetVolume(VolumeKind.Effects, 2f);
        rig.Sounds.SetVolume(VolumeKind.Master, -1f);

        Assert.Equal((0f, 0.25f, 1f), (rig.Mixer.MasterVolume, rig.Mixer.GetVolume(AudioBus.Music), rig.Mixer.GetVolume(AudioBus.Effects)));
        // The fallback of -1 lies outside the stored range, so a key that was not written cannot
        // pass for a volume of 0.
        Assert.Equal((0, 25, 100), (_state.Prefs.GetInt(SoundManager.MasterVolumeKey, -1), _state.Prefs.GetInt(SoundManager.MusicVolumeKey, -1), _state.Prefs.GetInt(SoundManager.EffectsVolumeKey, -1)));
        Assert.True(_state.Prefs.SaveCount > 0, "saved to disk, not only set");

        var next = new SoundRig();
        Assert.Equal((0f, 0.25f, 1f), (next.Mixer.MasterVolume, next.Sounds.GetVolume(VolumeKind.Music), next.Sounds.GetVolume(VolumeKind.Effects)));

        // A hand-edited preference file cannot push a volume out of range.
        _state.Prefs.SetInt(SoundManager.MusicVolumeKey, 400);
        Assert.Equal(1f, new SoundRig().Mixer.GetVolume(AudioBus.Music));
    }

    [Fact]
    public void Disposed_it_stops_the_music_lifts_the_duck_and_no_longer_answers_the_controls()
    {
        var rig = new SoundRig();
        rig.Sounds.PlayMenuMusic();
        rig.Sounds.Duck(MusicDuck.Pause, true);
        rig.Frame();

        rig.Sounds.Dispose();
        // The music fades out after disposing, so the loop is gone only once the fade time has
        // passed.
        rig.Seconds(rig.Config.Audio.MusicFade + 0.1f);
        rig.Click(rig.Button);

        Assert.Null(rig.Mixer.Music.Loop);
        Assert.Equal(1f, rig.Mixer.GetDuck(AudioBus.Music));
        // The menu theme started before disposing; a button still being listened to would add a
        // second name.
        Assert.Equal(["Menu Theme"], rig.Names);
    }

    [Fact]
    public void Game_data_without_sounds_is_silent()
    {
        var rig = new SoundRig(TestConfigs.Config());

        rig.Sounds.PlayMenuMusic();
        rig.Sounds.PlayPickup(ResourceItemType.Cash);
        Assert.False(rig.Sounds.Play(GameSound.Hit));
        rig.Click(rig.Button);
        rig.Frame();

        Assert.Empty(rig.Starts);
    }
}
