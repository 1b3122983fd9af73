using Engine.Audio;
using Game.Config;

namespace Game.Tests.Audio;

/// <summary>Every sound and loop the shipped game data makes: in range, audible, as long as its recipe says,
/// and each sounding unlike the others.</summary>
public sealed class GameSoundTests
{
    private static readonly GameConfig Config = GameConfig.Load();

    /// <summary>Every sound the game plays: one per moment, one per weapon's shot.</summary>
    private static IEnumerable<SoundConfig> Sounds =>
        Enum.GetValues<GameSound>().Select(Config.Audio.Sound).Concat(Config.WeaponMap.Values.Select(w => w.ShotSound)).Distinct();

    public static TheoryData<string> SoundNames => [.. Sounds.Select(s => s.Name)];

    public static TheoryData<string> MusicNames => [Config.Audio.MenuMusic.Name, Config.Audio.BattleMusic.Name, Config.Audio.BossLayer.Name];

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void A_sound_is_within_full_scale_audible_and_of_its_recipes_length(string name)
    {
        var sound = Sounds.Single(s => s.Name == name);
        var samples = Synthesizer.Synthesize(name, sound.Recipe).Samples;

        Assert.Equal((int)Math.Round(sound.Recipe.Length * AudioMixer.SampleRate), samples.Length);
        AssertAudibleWithinFullScale(samples);
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_music_loop_is_within_full_scale_audible_and_of_its_grids_length(string name)
    {
        var music = new[] { Config.Audio.MenuMusic, Config.Audio.BattleMusic, Config.Audio.BossLayer }.Single(m => m.Name == name);
        var loop = MusicRenderer.Render(name, music.Loop);

        Assert.True(loop.IsLoop);
        Assert.Equal((int)Math.Round(music.Loop.Length * AudioMixer.SampleRate), loop.Length);
        AssertAudibleWithinFullScale(loop.Samples);
    }

    [Fact]
    public void No_two_sounds_sound_alike()
    {
        var sounds = Sounds.Select(s => (s.Name, Bands: Bands(Synthesizer.Synthesize(s.Name, s.Recipe).Samples))).ToList();

        var alike = new List<string>();
        for (int i = 0; i < sounds.Count; i++)
        {
            for (int j = i + 1; j < sounds.Count; j++)
            {
                double similarity = sounds[i].Bands.Zip(sounds[j].Bands, (a, b) => a * b).Sum();
                if (similarity > MaximumSimilarity) alike.Add($"{sounds[i].Name} and {sounds[j].Name}: {similarity:F3}");
            }
        }
        Assert.Empty(alike);
    }

    [Fact]
    public void Every_weapon_fires_with_a_sound_of_its_own()
    {
        var weapons = Config.WeaponMap.Values.ToList();

        Assert.All(weapons, w => Assert.NotEmpty(w.ShotSound.Name));
        Assert.Equal(weapons.Count, weapons.Select(w => w.ShotSound).Distinct().Count());
    }

    /// <summary>The cosine between two sounds' band spectra above which a listener would take one for the other.</summary>
    private const double MaximumSimilarity = 0.98;

    private static void AssertAudibleWithinFullScale(ReadOnlySpan<float> samples)
    {
        double sum = 0.0;
        foreach (float sample in samples)
        {
            Assert.InRange(sample, -1f, 1f);
            sum += sample * (double)sample;
        }
        double rms = Math.Sqrt(sum / samples.Length);
        Assert.True(rms > 0.02, $"RMS {rms:F4}: too quiet to hear");
    }

    /// <summary>The sound's energy in third-octave bands from 40 Hz up, as a unit vector: two tones a semitone
    /// or more apart, or two noises filtered differently, point different ways.</summary>
    private static double[] Bands(ReadOnlySpan<float> samples)
    {
        const int size = 1 << 17, bandCount = 30;
        int count = Math.Min(size, samples.Length);
        var data = new double[size];
        var window = new FftSharp.Windows.Hanning().Create(count);
        for (int i = 0; i < count; i++) data[i] = samples[i] * window[i];
        var magnitudes = FftSharp.FFT.Magnitude(FftSharp.FFT.ForwardReal(data));
        var bands = new double[bandCount];
        double binWidth = AudioMixer.SampleRate / (double)size;
        for (int i = 1; i < magnitudes.Length; i++)
        {
            double frequency = i * binWidth;
            if (frequency < 40.0) continue;
            int band = Math.Min(bandCount - 1, (int)(3.0 * Math.Log2(frequency / 40.0)));
            bands[band] += magnitudes[i] * magnitudes[i];
        }
        double norm = Math.Sqrt(bands.Sum(b => b * b));
        return [.. bands.Select(b => b / norm)];
    }
}
