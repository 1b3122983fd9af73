namespace Engine.Audio;

public sealed partial class MusicLoopRecipe
{
    /// <summary>The longest loop a recipe may describe, in seconds.</summary>
    public const double MaximumLength = 180.0;

    /// <summary>
    /// What is wrong with the loop for rendering at <paramref name="sampleRate"/>, one line per problem,
    /// each starting with the field's name ("Tracks[1].Notes: ..."); empty when it is sound.
    /// </summary>
    public IReadOnlyList<string> Validate(int sampleRate = AudioMixer.SampleRate)
    {
        var problems = new List<string>();
        if (!(Tempo > 0f && Tempo <= 1000f)) problems.Add($"{nameof(Tempo)}: must be more than 0 and at most 1000 beats per minute, not {Tempo}");
        if (StepsPerBeat is < 1 or > 64) problems.Add($"{nameof(StepsPerBeat)}: must be from 1 to 64, not {StepsPerBeat}");
        if (Steps < 1) problems.Add($"{nameof(Steps)}: must be at least 1, not {Steps}");
        else if (problems.Count == 0 && Length > MaximumLength) problems.Add($"{nameof(Steps)}: the loop lasts {Length:F1} s, more than {MaximumLength} s");
        if (Tracks.Count == 0) problems.Add($"{nameof(Tracks)}: a loop needs at least one track");
        var notes = new List<GridNote>();
        for (int i = 0; i < Tracks.Count; i++)
        {
            string at = $"{nameof(Tracks)}[{i}]";
            var track = Tracks[i];
            if (!(track.Volume is >= 0f and <= 1f)) problems.Add($"{at}.{nameof(MusicTrack.Volume)}: must be from 0 to 1, not {track.Volume}");
            foreach (var problem in track.Instrument.Validate(sampleRate, withLength: false))
                problems.Add($"{at}.{nameof(MusicTrack.Instrument)}.{problem}");
            if (Steps >= 1 && ReadNotes(track, notes) is { } wrong) problems.Add($"{at}.{nameof(MusicTrack.Notes)}: {wrong}");
        }
        return problems;
    }

    /// <summary>Fills <paramref name="notes"/> with the track's notes over the whole loop, its pattern
    /// repeated; returns what is wrong with the pattern, or null.</summary>
    internal string? ReadNotes(MusicTrack track, List<GridNote> notes)
    {
        notes.Clear();
        var tokens = track.Notes.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) return "no steps";
        if (Steps % tokens.Length != 0) return $"{tokens.Length} steps do not divide the loop's {Steps}";
        int start = -1;
        double frequency = 0.0;
        for (int step = 0; step <= Steps; step++)
        {
            string token = step < Steps ? tokens[step % tokens.Length] : ".";
            if (token == "-")
            {
                if (start < 0) return $"\"-\" at step {step % tokens.Length} has no note to hold";
                continue;
            }
            if (start >= 0) notes.Add(new GridNote(start, step - start, frequency));
            start = -1;
            if (token == ".") continue;
            if (token is "x" or "X") frequency = 0.0;
            else if (!NoteName.TryParse(token, out frequency))
                return $"\"{token}\" at step {step % tokens.Length} is not a note (such as C4, F#3, Bb2), x, - or .";
            start = step;
        }
        return null;
    }
}
