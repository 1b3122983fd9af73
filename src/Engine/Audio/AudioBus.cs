namespace Engine.Audio;

/// <summary>The mixer's two buses. Each has its own volume and duck level under the master volume.</summary>
public enum AudioBus
{
    /// <summary>Music loops and jingles.</summary>
    Music,

    /// <summary>Every other sound: shots, hits, pickups, the interface.</summary>
    Effects,
}
