namespace Engine.Audio;

/// <summary>
/// A music loop as designers write it: a tempo, a grid of steps, and tracks whose short patterns repeat
/// over the grid. <see cref="MusicRenderer"/> makes it into a seamless loop clip at start-up.
/// Plain data with public fields so designer files bind to it by name.
/// </summary>
public sealed partial class MusicLoopRecipe
{
    /// <summary>Beats per minute.</summary>
    public float Tempo = 120f;

    /// <summary>Grid steps per beat (4: sixteenth notes in four-four time).</summary>
    public int StepsPerBeat = 4;

    /// <summary>Steps in the whole loop.</summary>
    public int Steps = 16;

    /// <summary>The instruments' lines, mixed together.</summary>
    public List<MusicTrack> Tracks = [];

    /// <summary>Seconds one grid step lasts.</summary>
    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);

    /// <summary>Seconds the whole loop lasts.</summary>
    public double Length => Steps * StepSeconds;
}
