/*
 * Runs the same sound scene in a window and headless, and expects one and the same log of sound
 * starts from both. The window run also writes its mix to a WAV file, whose spectrum must show the
 * beep and the music. Files go to a temporary folder that is deleted when the test ends.
 */
using Engine.App;
using Engine.Audio;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tests.Support;
using WindowFixture;

namespace Engine.Tests.Audio;

/// <summary>The sound in the real window and headless: the same starts logged, the mix captured, and a
/// machine without a sound card (build machines) running silent after one warning.</summary>
public sealed class WindowSoundTests : IDisposable
{
    private const string NoDevice = "Warning: No sound device could be opened; the game runs silent.";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_window_runs_with_or_without_a_sound_device_logs_the_starts_and_captures_the_mix()
    {
        string capture = _folder.File("capture.wav"), log = _folder.File("audio.log");
        var run = WindowFixtureRun.Run(_folder.Path, SoundFixture.Frames, "--sound", capture, log);

        var lines = run.Output.Split('\n', StringSplitOptions.TrimEntries);
        var warnings = lines.Where(l => l.StartsWith("Warning:", StringComparison.Ordinal)).ToArray();
        // The machine decides which branch runs: without a device this warning must be the sole
        // one, otherwise the output must report an open device.
        if (lines.Contains("sound device: none")) Assert.Equal([NoDevice], warnings);
        else Assert.Contains("sound device: open", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("Error:", StringComparison.Ordinal));

        Assert.Equal(SoundFixture.ExpectedLog, File.ReadAllLines(log));

        var wav = WavFile.Load(capture);
        Assert.Equal((AudioMixer.SampleRate, 2), (wav.SampleRate, wav.Channels));
        // Thirty frames of the window's real time, which is at least the beep's start and most of it.
        Assert.True(wav.Frames > AudioMixer.SampleRate / 5, $"{wav.Frames} frames captured");
        var spectrum = Spectrum.Of(wav.Channel(1));
        // Measures the background at 1,500 Hz, so the beep and the bass are judged against the
        // capture itself and not a fixed level.
        double off = spectrum.Near(1500.0);
        Assert.True(spectrum.Near(SoundFixture.BeepFrequency) > 20 * off, "no beep in the capture");
        Assert.True(spectrum.Near(SoundFixture.BassFrequency) > 20 * off, "no music in the capture");
        Assert.All(wav.Samples, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_headless_run_logs_the_same_starts_as_the_window()
    {
        var services = EngineServices.Simulated(seed: 4);
        var scene = new Scene(services);
        SoundFixture.Build(scene);
        string path = _folder.File("headless.log");
        // The log is disposed before the file is read below, so its lines are complete by then.
        using (new AudioLog(services.Audio, path))
            new HeadlessHost(services).Run(new EngineLoop(scene), SoundFixture.Frames);

        Assert.Equal(SoundFixture.ExpectedLog, File.ReadAllLines(path));
        // Sixty loop frames make a second, so the mixer must have advanced by SampleRate / 60 for
        // each frame run.
        Assert.True(services.Audio.Music.Loop != null && services.Audio.FramesPlayed == SoundFixture.Frames * AudioMixer.SampleRate / 60);
    }
}
