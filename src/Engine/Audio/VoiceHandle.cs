namespace Engine.Audio;

/// <summary>Names one start of a sound, to stop or fade it later. Once that voice has ended (or was taken
/// over) the handle names nothing, and operations on it do nothing; <see cref="None"/> never names anything.</summary>
public readonly record struct VoiceHandle
{
    internal VoiceHandle(int slot, int generation)
    {
        Slot = slot;
        Generation = generation;
    }

    /// <summary>The handle of a start that was refused.</summary>
    public static VoiceHandle None => default;

    /// <summary>True for <see cref="None"/>.</summary>
    public bool IsNone => Generation == 0;

    internal int Slot { get; }

    internal int Generation { get; }
}
