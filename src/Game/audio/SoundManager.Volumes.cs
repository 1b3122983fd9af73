using Engine.Audio;

namespace Game.Audio;

public sealed partial class SoundManager
{
    /// <summary>Preference keys of the volumes, each kept in whole percent (0 to 100).</summary>
    public const string MasterVolumeKey = "MasterVolume", MusicVolumeKey = "MusicVolume", EffectsVolumeKey = "EffectsVolume";

    /// <summary>The volume, from 0 to 1, as the player set it (ducking leaves it alone).</summary>
    public float GetVolume(VolumeKind kind) => kind switch
    {
        VolumeKind.Master => _mixer.MasterVolume,
        VolumeKind.Music => _mixer.GetVolume(AudioBus.Music),
        _ => _mixer.GetVolume(AudioBus.Effects),
    };

    /// <summary>Sets the volume (clamped to 0 to 1, kept in whole percent), applies it at once and saves it.</summary>
    public void SetVolume(VolumeKind kind, float volume)
    {
        int percent = (int)MathF.Round(Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f) * 100f);
        Apply(kind, percent);
        PlayerPrefs.SetInt(Key(kind), percent);
        PlayerPrefs.Save();
    }

    /// <summary>The saved volumes, or the game data's for a first start; a stored value out of range is clamped.</summary>
    private void LoadVolumes()
    {
        foreach (var kind in Enum.GetValues<VolumeKind>())
        {
            float fallback = kind switch
            {
                VolumeKind.Master => _config.MasterVolume,
                VolumeKind.Music => _config.MusicVolume,
                _ => _config.EffectsVolume,
            };
            Apply(kind, PlayerPrefs.GetInt(Key(kind), (int)MathF.Round(fallback * 100f)));
        }
    }

    private void Apply(VolumeKind kind, int percent)
    {
        float volume = Math.Clamp(percent, 0, 100) / 100f;
        switch (kind)
        {
            case VolumeKind.Master: _mixer.MasterVolume = volume; break;
            case VolumeKind.Music: _mixer.SetVolume(AudioBus.Music, volume); break;
            default: _mixer.SetVolume(AudioBus.Effects, volume); break;
        }
    }

    private static string Key(VolumeKind kind) => kind switch
    {
        VolumeKind.Master => MasterVolumeKey,
        VolumeKind.Music => MusicVolumeKey,
        _ => EffectsVolumeKey,
    };
}
