using Engine.Audio;
using Engine.Scenes;
using Engine.UI;
using Game.Ads.Networks;
using Game.Config;

namespace Game.Audio;

/// <summary>
/// The game's sound over the engine's mixer. At start-up it synthesises every sound and music loop the
/// game data names (no sound files), applies the saved volumes, and from then on plays the sound of each
/// game moment (<see cref="GameSound"/>), every weapon's shot, chained pickups, the press of every control
/// and the ad breaks' start and end, and runs the menu and battle music with their ducking. The pitch and
/// volume variations draw from the mixer's own random stream, never the game's, so sound changes nothing
/// that happens. Before <see cref="Initialize"/> (and with game data that names no sounds) it is silent.
/// </summary>
public sealed partial class SoundManager : IDisposable
{
    private readonly Scene _scene;
    private readonly AudioMixer _mixer;
    private readonly Dictionary<SoundConfig, AudioClip> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<MusicConfig, AudioClip> _loops = new(ReferenceEqualityComparer.Instance);
    private readonly AudioClip?[] _sounds = new AudioClip?[Enum.GetValues<GameSound>().Length];
    private AudioConfig _config = new();
    private EventSystem? _events;
    private AdNetworks? _adNetworks;
    private float _lastPickupTime = float.NegativeInfinity;
    private int _pickupStep;

    public SoundManager(Scene scene)
    {
        _scene = scene;
        _mixer = scene.Audio;
    }

    /// <summary>The sound settings of the game data (a blank one before <see cref="Initialize"/>).</summary>
    public AudioConfig Config => _config;

    /// <summary>The mixer everything plays on.</summary>
    public AudioMixer Mixer => _mixer;

    /// <summary>Synthesises the sounds and loops of <paramref name="config"/>, applies the saved volumes and
    /// starts listening to the interface's controls and the ad breaks. Called once, at start-up.</summary>
    public void Initialize(GameConfig config)
    {
        _config = config.Audio;
        foreach (var sound in Enum.GetValues<GameSound>()) _sounds[(int)sound] = Clip(_config.Sound(sound));
        foreach (var weapon in config.WeaponMap.Values) Clip(weapon.ShotSound);
        Loop(_config.MenuMusic);
        Loop(_config.BattleMusic);
        Loop(_config.BossLayer);
        // Where the sound is heard (a window) every clip is rendered now, behind the splash, so the first
        // of each costs its frame nothing; headless, with nobody listening, none ever is.
        if (_mixer.IsMixing)
        {
            foreach (var clip in _clips.Values) clip.Prepare();
            foreach (var loop in _loops.Values) loop.Prepare();
        }
        LoadVolumes();

        _events = EventSystem.Of(_scene);
        _events.ControlActivated += OnControlActivated;
        _adNetworks = AdNetworks.In(_scene);
        if (_adNetworks != null) _adNetworks.ON_SHOWING_BREAK += OnShowingBreak;
    }

    /// <summary>Stops listening and lets the music go; the mixer outlives the game's start object.</summary>
    public void Dispose()
    {
        if (_events != null) _events.ControlActivated -= OnControlActivated;
        if (_adNetworks != null) _adNetworks.ON_SHOWING_BREAK -= OnShowingBreak;
        _events = null;
        _adNetworks = null;
        _mixer.Music.Stop(_config.MusicFade);
        _ducks = MusicDuck.None;
        _mixer.Duck(AudioBus.Music, 1f, 0f);
    }

    /// <summary>Starts the sound of <paramref name="sound"/>; false when it is refused (its voice limit or
    /// interval) or the data gives it none.</summary>
    public bool Play(GameSound sound, float pitch = 1f) => _sounds[(int)sound] is { } clip && Start(clip, _config.Sound(sound).Bus, pitch);

    /// <summary>Starts <paramref name="sound"/> (a weapon's shot, say); a blank one is silent, one not made at
    /// start-up (test data) is synthesised now.</summary>
    public bool Play(SoundConfig sound, float pitch = 1f) => Clip(sound) is { } clip && Start(clip, sound.Bus, pitch);

    /// <summary>The pickup's sound, a step higher than the last one heard while they come in quick succession.</summary>
    public void PlayPickup(ResourceItemType type)
    {
        GameSound sound;
        switch (type)
        {
            case ResourceItemType.Cash: sound = GameSound.CashPickup; break;
            case ResourceItemType.GemsGreen: sound = GameSound.GreenGemPickup; break;
            case ResourceItemType.GemsPink: sound = GameSound.PinkGemPickup; break;
            default: return;
        }
        float now = _scene.Time.UnscaledTime;
        int step = now - _lastPickupTime <= _config.PickupChainWindow ? Math.Min(_pickupStep + 1, _config.PickupChainSteps) : 0;
        // Only a pickup that is heard moves the chain on: twenty in one frame make one step, not twenty.
        if (!Play(sound, Semitones(step * _config.PickupChainStep))) return;
        (_lastPickupTime, _pickupStep) = (now, step);
    }

    private bool Start(AudioClip clip, AudioBus bus, float pitch) => !_mixer.Play(clip, bus, pitch: pitch).IsNone;

    private void OnControlActivated(Selectable control)
    {
        if (control is Toggle toggle) Play(GameSound.Toggle, toggle.IsOn ? 1f : Semitones(_config.ToggleOffPitch));
        else Play(GameSound.Press);
    }

    private void OnShowingBreak(bool showing)
    {
        Play(showing ? GameSound.AdBreakOpen : GameSound.AdBreakClose);
        Duck(MusicDuck.AdBreak, showing);
    }

    private AudioClip? Clip(SoundConfig sound)
    {
        if (sound.Name.Length == 0) return null;
        if (!_clips.TryGetValue(sound, out var clip))
        {
            clip = Synthesizer.Synthesize(sound.Name, sound.Recipe);
            _clips.Add(sound, clip);
        }
        return clip;
    }

    private AudioClip? Loop(MusicConfig music)
    {
        if (music.Name.Length == 0) return null;
        if (!_loops.TryGetValue(music, out var loop))
        {
            loop = MusicRenderer.Render(music.Name, music.Loop);
            _loops.Add(music, loop);
        }
        return loop;
    }

    private static float Semitones(float semitones) => MathF.Pow(2f, semitones / 12f);
}
