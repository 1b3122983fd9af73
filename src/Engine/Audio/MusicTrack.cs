namespace Engine.Audio;

/// <summary>
/// One instrument's line of a music loop: a pattern of steps, repeated to fill the loop, each step a
/// note name (<c>C4</c>, <c>F#3</c>, <c>Bb2</c>), <c>x</c> (the instrument at its own pitch, for drums),
/// <c>-</c> (the note before goes on) or <c>.</c> (rest), separated by spaces. Plain data for designer files.
/// </summary>
public sealed class MusicTrack
{
    /// <summary>The sound each note is made of; its length is replaced by the note's, its pitch by the note's.</summary>
    public SoundRecipe Instrument = new();

    /// <summary>The steps, separated by white space; their count must divide the loop's steps.</summary>
    public string Notes = "";

    /// <summary>The track's level in the loop, from 0 to 1.</summary>
    public float Volume = 1f;
}
