namespace Engine.Audio;

/// <summary>Told of every sound that gets a voice (refused starts are not told), on the main thread while
/// the start is being made. It must not start or stop sounds from there.</summary>
public interface ISoundStartListener
{
    /// <summary>Called once for each start, in start order.</summary>
    void OnSoundStarted(in SoundStart start);
}
