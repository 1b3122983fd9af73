namespace Engine.Audio;

/// <summary>One slot of the mixer's voice pool. Positions are fixed point (32 fractional bits) so moving
/// a voice on without mixing lands on exactly the sample mixing would have reached.</summary>
internal struct Voice
{
    public const int FractionBits = 32;

    public AudioClip? Clip;
    public long Position, Step, End;
    public long StartClock;
    public int Generation;
    public AudioBus Bus;
    public float Volume, PanLeft, PanRight;
    public float Fade, FadeTarget, FadeRate;
    /// <summary>Gains reached at the end of the last chunk; the next chunk ramps from them.</summary>
    public float GainLeft, GainRight;
    public bool Active, Loop, Fresh, StopAtSilence;
    /// <summary>Taken over or stopped: fading out over one chunk, no longer counted against the limits.</summary>
    public bool Releasing;
    /// <summary>A music player's voice: outside the limits, never taken over.</summary>
    public bool Reserved;

    /// <summary>Whole frames until a one-shot ends; loops never do.</summary>
    public readonly long FramesLeft => Loop ? long.MaxValue : (End - Position) / Step;

    public readonly bool Counts => Active && !Releasing && !Reserved;
}
