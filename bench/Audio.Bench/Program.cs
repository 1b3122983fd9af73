using System.Diagnostics;
using System.Globalization;
using Audio.Bench;
using Engine.App;
using Engine.Audio;
using Engine.Randomness;

// The sound's cost in a melee of 1,000 enemies: every frame each enemy asks for its hit sound, some die,
// shots fly and gems are picked up, while a music loop and its layer play; the mixer runs at its default
// voice limit. Measured per frame: the starts alone, then starts and mixing as in the window (an output
// attached), then starts with voices only moving on as in headless runs; and a worst case where the hits
// come in sixteen different sounds that may each start every frame, so every voice is busy and voices
// are taken over every frame. Exits with 1 if a steady-state frame allocates.
const int Enemies = 1000, Deaths = 40, Shots = 20, Pickups = 30;
const int WarmupFrames = 600;
const float Dt = 1f / 60f;
int measuredFrames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3000;

var hit = Synthesizer.Synthesize("hit", new SoundRecipe { Waveform = Waveform.Noise, Frequency = 6000f, Noise = 0.3f, LowPass = 3000f, Length = 0.12f, MaxVoices = 6, MinInterval = 0.03f, PitchVariation = 2f, VolumeVariation = 0.15f });
var hits = Enumerable.Range(0, 16).Select(i => Synthesizer.Synthesize("hit" + i, new SoundRecipe { Waveform = Waveform.Noise, Frequency = 3000f + 300f * i, LowPass = 3000f, Length = 0.3f, MaxVoices = 4, MinInterval = 0f, PitchVariation = 2f, VolumeVariation = 0.15f })).ToArray();
var death = Synthesizer.Synthesize("death", new SoundRecipe { Waveform = Waveform.Saw, Frequency = 220f, Sweep = -12f, Noise = 0.4f, LowPass = 1500f, Length = 0.35f, MaxVoices = 4, MinInterval = 0.05f, PitchVariation = 1f });
var shot = Synthesizer.Synthesize("shot", new SoundRecipe { Waveform = Waveform.Square, Duty = 0.25f, Frequency = 880f, Sweep = -12f, Length = 0.12f, MaxVoices = 6, MinInterval = 0.04f, PitchVariation = 0.5f });
var gem = Synthesizer.Synthesize("gem", new SoundRecipe { Waveform = Waveform.Triangle, Frequency = 1320f, Arpeggio = [0f, 7f, 12f], ArpeggioStep = 0.05f, Length = 0.2f, MaxVoices = 4, MinInterval = 0.02f, PitchVariation = 0.3f });
var bass = new MusicTrack { Instrument = new SoundRecipe { Waveform = Waveform.Triangle, Volume = 0.6f }, Notes = "A2 - - - E2 - - - F2 - - - G2 - - -" };
var lead = new MusicTrack { Instrument = new SoundRecipe { Waveform = Waveform.Square, Duty = 0.25f, LowPass = 4000f, Volume = 0.4f }, Notes = "A4 . C5 . E5 . C5 . B4 . G4 . E4 . G4 ." };
var battle = MusicRenderer.Render("battle", new MusicLoopRecipe { Tempo = 140f, Steps = 64, Tracks = [bass, lead] });
var boss = MusicRenderer.Render("boss", new MusicLoopRecipe { Tempo = 140f, Steps = 64, Tracks = [new MusicTrack { Instrument = new SoundRecipe { Waveform = Waveform.Noise, Frequency = 8000f, Volume = 0.3f, Envelope = new SoundEnvelope { Attack = 0f, Decay = 0.05f, Sustain = 0f } }, Notes = "x . x x" }] });

var withOutput = Measure("One hit sound, mixed into an output (the window)", mix: true, [hit]);
var silent = Measure("One hit sound, voices moving on without an output (headless)", mix: false, [hit]);
var busy = Measure("Sixteen hit sounds, every voice busy, mixed into an output", mix: true, hits);
return withOutput.Bytes == 0 && silent.Bytes == 0 && busy.Bytes == 0 ? 0 : 1;

Result Measure(string label, bool mix, AudioClip[] hitSounds)
{
    var mixer = EngineServices.Simulated(seed: 1).Audio;
    var output = new DeviceLikeOutput();
    if (mix) mixer.AddOutput(output);
    var random = new RandomSource(2);
    mixer.Music.SetLayerLevel(1f, 0f);
    mixer.Music.Play(battle, boss, fadeSeconds: 0f);

    var startTicks = new long[measuredFrames];
    var frameTicks = new long[measuredFrames];
    long bytes = 0, started = 0;
    for (int f = -WarmupFrames; f < measuredFrames; f++)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long begin = Stopwatch.GetTimestamp();
        for (int i = 0; i < Enemies; i++)
            if (!mixer.Play(hitSounds[i % hitSounds.Length], volume: random.Range(0.6f, 1f), pan: random.Range(-1f, 1f)).IsNone) started++;
        for (int i = 0; i < Deaths; i++) mixer.Play(death, pan: random.Range(-1f, 1f));
        for (int i = 0; i < Shots; i++) mixer.Play(shot, volume: 0.7f);
        for (int i = 0; i < Pickups; i++) mixer.Play(gem, volume: 0.8f);
        long afterStarts = Stopwatch.GetTimestamp();
        mixer.Advance(Dt);
        long end = Stopwatch.GetTimestamp();
        if (f < 0) continue;
        startTicks[f] = afterStarts - begin;
        frameTicks[f] = end - begin;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }

    double Ms(long t) => t * 1000.0 / Stopwatch.Frequency;
    var starts = startTicks.Order().ToArray();
    var frames = frameTicks.Order().ToArray();
    Console.WriteLine($"{label}: {Enemies + Deaths + Shots + Pickups:N0} starts asked a frame, {mixer.PlayingCount} of {mixer.MaxVoices} voices sounding at the end, music and layer playing; {measuredFrames} frames after {WarmupFrames} warm-up");
    Console.WriteLine($"  starts alone: median {Ms(starts[starts.Length / 2]):F3} ms, p95 {Ms(starts[(int)(starts.Length * 0.95)]):F3} ms");
    Console.WriteLine($"  starts and sound: median {Ms(frames[frames.Length / 2]):F3} ms, p95 {Ms(frames[(int)(frames.Length * 0.95)]):F3} ms, max {Ms(frames[^1]):F3} ms");
    Console.WriteLine($"  hit starts granted: {started / (double)measuredFrames:F2} a frame; allocated: {bytes / (double)measuredFrames:F1} bytes per frame on average; {output.Frames:N0} frames mixed");
    return new Result(bytes);
}

internal readonly record struct Result(long Bytes);
