namespace Game.Audio;

/// <summary>The three volumes the player sets: everything, the music, the effects.</summary>
public enum VolumeKind
{
    Master,
    Music,
    Effects,
}
