/*
 * Keeps the named recipes that the synthesizer tests render, measure and compare. Names hands the
 * keys to a theory, which looks each recipe up in Recipes, so a new entry is tested without
 * further code.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Recipes in the range a game asks for: short shots, hits and clicks, a pickup arpeggio, a long
/// filtered explosion and a low drone.</summary>
public static class TestSounds
{
    /// <summary>
    /// These instances are shared between tests, so a test that needs a variant builds its own. A
    /// new entry must differ from the others by over 5 percent in peak frequency or over 10 percent
    /// in centroid, and must end near silence.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SoundRecipe> Recipes = new Dictionary<string, SoundRecipe>
    {
        ["shot"] = new() { Waveform = Waveform.Square, Duty = 0.25f, Frequency = 880f, Sweep = -12f, Length = 0.12f, Envelope = new() { Attack = 0f, Decay = 0.08f, Sustain = 0.2f, Release = 0.03f } },
        ["hit"] = new() { Waveform = Waveform.Noise, Frequency = 6000f, Noise = 0.3f, LowPass = 2500f, Length = 0.1f, Envelope = new() { Attack = 0f, Decay = 0.06f, Sustain = 0f, Release = 0.02f } },
        ["pickup"] = new() { Waveform = Waveform.Triangle, Frequency = 1320f, Arpeggio = [0f, 7f, 12f], ArpeggioStep = 0.05f, Length = 0.2f, Envelope = new() { Attack = 0.005f, Decay = 0.05f, Sustain = 0.7f, Release = 0.05f } },
        ["explosion"] = new() { Waveform = Waveform.Saw, Frequency = 110f, Sweep = -12f, Noise = 0.7f, LowPass = 1200f, Length = 0.6f, Envelope = new() { Attack = 0.002f, Decay = 0.3f, Sustain = 0.3f, Release = 0.2f } },
        ["click"] = new() { Waveform = Waveform.Sine, Frequency = 2000f, Length = 0.04f, Envelope = new() { Attack = 0.001f, Decay = 0.02f, Sustain = 0.3f, Release = 0.01f } },
        ["drone"] = new() { Waveform = Waveform.Saw, Frequency = 55f, LowPass = 800f, HighPass = 40f, Length = 1.2f, Envelope = new() { Attack = 0.1f, Decay = 0.2f, Sustain = 0.8f, Release = 0.3f } },
    };

    public static TheoryData<string> Names => [.. Recipes.Keys];
}
