/*
 * Runs a mixer through the test rig and checks the two files that can record it: a WAV capture of
 * the mix and a text log of started sounds. Each test attaches its recorder, plays sounds over a
 * few frames, disposes the recorder and only then reads the file back. The files live in a
 * temporary folder that is disposed after each test.
 */
using System.Buffers.Binary;
using Engine.Audio;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public sealed class AudioFilesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_capture_is_a_stereo_16_bit_wav_of_exactly_the_mix()
    {
        var rig = new MixerRig();
        string path = _folder.File("mix.wav");
        // The inner scope closes the writer before the file is read, so the header sizes and data
        // are checked in their finished form.
        using (var capture = new WavFileWriter(path))
        {
            rig.Mixer.AddOutput(capture);
            // Panned off centre so that left and right differ and swapped channels would show in
            // the sample comparison.
            rig.Mixer.Play(Signal.Sine("tone", 441.0, 0.5), pan: -0.5f);
            rig.Frame(40);
            Assert.Equal(rig.Mixer.FramesPlayed, capture.FramesWritten);
        }

        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(bytes, 36, 4));
        var header = bytes.AsSpan();
        // Offsets of the format chunk: 20 holds the format (1 is PCM), 22 the channel count, 24
        // the sample rate and 34 the bits per sample.
        Assert.Equal((1, 2, AudioMixer.SampleRate, 16), (BinaryPrimitives.ReadInt16LittleEndian(header[20..]), BinaryPrimitives.ReadInt16LittleEndian(header[22..]), BinaryPrimitives.ReadInt32LittleEndian(header[24..]), BinaryPrimitives.ReadInt16LittleEndian(header[34..])));
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(header[40..]);
        // Output holds single samples, two per frame, and each takes 2 bytes. The size at offset 4
        // leaves out the first 8 bytes of the file.
        Assert.Equal(rig.Output.Count * 2, dataBytes);
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(header[4..]));
        for (int i = 0; i < rig.Output.Count; i++)
        {
            float stored = BinaryPrimitives.ReadInt16LittleEndian(header[(44 + 2 * i)..]) / 32767f;
            // Rounding to 16 bits may move a sample by half a step of 1/32767; the extra 1e-6
            // covers float error. Samples alternate between channels, so i / 2 is the frame.
            Assert.True(Math.Abs(rig.Output[i] - stored) <= 0.5f / 32767f + 1e-6f, $"frame {i / 2}: {rig.Output[i]} stored as {stored}");
        }
    }

    [Fact]
    public void The_audio_log_has_a_line_for_every_start_and_none_for_refused_ones()
    {
        var rig = new MixerRig();
        var hit = Signal.Constant("Hit Effects", 0.1f, 0.2, minInterval: 0.1f);
        var theme = Signal.Constant("Theme", 0.1f, 1.0, loop: true);
        string path = _folder.File("audio.log");
        using (var log = new AudioLog(rig.Mixer, path))
        {
            rig.Frame(() =>
            {
                rig.Mixer.Music.Play(theme);
                rig.Mixer.Play(hit, volume: 0.75f);
                // Comes in the same frame as the hit before it, inside the 0.1 s minimum interval,
                // so it is refused and must not be logged.
                rig.Mixer.Play(hit);
            });
            // Frames 1 to 3 add 0.09 s to the length of frame 0, enough for the hit in frame 4 to
            // start; the one in frame 5 follows too soon again.
            rig.Frame(3, seconds: 0.03f);
            rig.Frame(() => rig.Mixer.Play(hit, volume: 1f / 3f));
            rig.Frame(() => rig.Mixer.Play(hit, volume: 0.5f));
            rig.Frame(5);
        }
        // Played after the log is disposed, so it must leave no line.
        rig.Mixer.Play(hit);

        // Fields are separated by tabs and volumes keep at most three decimals here: 1/3 becomes
        // 0.333 and a full volume plain 1.
        Assert.Equal(["# frame\tsound\tbus\tvolume", "0\tTheme\tMusic\t1", "0\tHit Effects\tEffects\t0.75", "4\tHit Effects\tEffects\t0.333"], File.ReadAllLines(path));
    }
}
