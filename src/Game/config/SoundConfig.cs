using Engine.Audio;

namespace Game.Config;

/// <summary>A sound effect or jingle, synthesised from its recipe once at start-up; no sound files.</summary>
public sealed class SoundConfig : ConfigAsset
{
    /// <summary>Tone, sweep, envelope, noise, filters, length and how its repeats are limited.</summary>
    public SoundRecipe Recipe = new();

    /// <summary>Jingles (victory, defeat) play on the music bus, under the music volume; the rest on the effects bus.</summary>
    public AudioBus Bus = AudioBus.Effects;
}
