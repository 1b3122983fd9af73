using System.Globalization;

namespace Engine.Audio;

/// <summary>Pitches of note names in scientific notation, equal temperament with A4 at 440 Hz.</summary>
internal static class NoteName
{
    private static ReadOnlySpan<int> Semitones => [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    /// <summary>Reads a name such as <c>C4</c>, <c>F#3</c> or <c>Bb2</c> (octaves 0 to 9).</summary>
    public static bool TryParse(string text, out double frequency)
    {
        frequency = 0.0;
        if (text.Length < 2) return false;
        int letter = char.ToUpperInvariant(text[0]) - 'A';
        if (letter is < 0 or > 6) return false;
        int semitone = Semitones[letter];
        int at = 1;
        if (text[at] == '#') { semitone++; at++; }
        else if (text[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(text.AsSpan(at), NumberStyles.None, CultureInfo.InvariantCulture, out int octave) || octave > 9) return false;
        int midi = 12 * (octave + 1) + semitone;
        frequency = 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);
        return true;
    }
}
