namespace Engine.Audio;

/// <summary>The tone a synthesised sound is made of.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A hollow, buzzy tone; its duty (the share of each period spent high) sets how thin it is.</summary>
    Square,

    /// <summary>A soft, flute-like tone.</summary>
    Triangle,

    /// <summary>A bright, brassy tone.</summary>
    Saw,

    /// <summary>Noise that changes value at the sound's frequency: the higher, the brighter (hiss, crunch, blasts).</summary>
    Noise,
}
