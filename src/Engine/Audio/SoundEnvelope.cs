namespace Engine.Audio;

/// <summary>
/// How a sound's loudness moves over its length: from silence to full over <see cref="Attack"/>, down to
/// <see cref="Sustain"/> over <see cref="Decay"/>, held there, and down to silence over the last
/// <see cref="Release"/> seconds. When the sound is shorter than attack and release together, both shrink
/// in proportion to fit. Plain data, filled from designer files.
/// </summary>
public sealed class SoundEnvelope
{
    /// <summary>The shortest release: even a sound with none fades over this long at its end, so it does
    /// not stop with a click.</summary>
    public const float MinimumRelease = 0.002f;

    /// <summary>Seconds from silence to full level at the start (0: starts at full level).</summary>
    public float Attack = 0.005f;

    /// <summary>Seconds from full level down to the sustain level.</summary>
    public float Decay = 0.1f;

    /// <summary>Level held between decay and release, from 0 to 1.</summary>
    public float Sustain = 0.5f;

    /// <summary>Seconds of fade to silence at the end of the sound.</summary>
    public float Release = 0.05f;

    /// <summary>The level, from 0 to 1, <paramref name="time"/> seconds into a sound lasting <paramref name="length"/> seconds.</summary>
    public float LevelAt(float time, float length)
    {
        float attack = Attack, release = Math.Max(Release, MinimumRelease);
        if (attack + release > length)
        {
            float fit = length / (attack + release);
            attack *= fit;
            release *= fit;
        }
        float releaseStart = length - release;
        if (time < releaseStart) return BeforeRelease(time, attack);
        return BeforeRelease(releaseStart, attack) * Math.Max(0f, length - time) / release;
    }

    private float BeforeRelease(float time, float attack)
    {
        if (time < attack) return time / attack;
        time -= attack;
        if (time < Decay) return 1f - (1f - Sustain) * time / Decay;
        return Sustain;
    }
}
