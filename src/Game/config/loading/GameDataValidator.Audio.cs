/*
 * Checks the audio part of the game data and stops at the first broken rule by throwing the error
 * that the asset's site builds. ValidateAudio first requires the sounds and the music, then
 * compares the two loops that play together, then checks the numeric settings, so the later steps
 * can read the references without a null test. FirstProblem turns the text of a recipe's own check
 * into the same kind of error.
 */
using Engine.Audio;

namespace Game.Config;

internal sealed partial class GameDataValidator
{
    /// <summary>A recipe checks itself and names the field and the rule ("Envelope.Attack: must be ...");
    /// the first of its problems stops start-up.</summary>
    private static void FirstProblem(IReadOnlyList<string> problems, string field, AssetSite site)
    {
        if (problems.Count == 0) return;
        string problem = problems[0];
        // Splits at the first ": ", so a problem must contain one, or the slicing below throws.
        // With field "Shot", "Envelope.Attack: must be above 0" is reported as field
        // "Shot.Envelope.Attack" with the text "must be above 0".
        int colon = problem.IndexOf(": ", StringComparison.Ordinal);
        throw site.Error($"{field}.{problem[..colon]}", problem[(colon + 2)..]);
    }

    private static void ValidateAudio(AudioConfig audio, AssetSite site)
    {
        // A value added to GameSound becomes required here without a change to this loop.
        foreach (var sound in Enum.GetValues<GameSound>())
            Required(audio.Sound(sound), site, sound.ToString());
        Required(audio.MenuMusic, site, nameof(audio.MenuMusic));
        Required(audio.BattleMusic, site, nameof(audio.BattleMusic));
        Required(audio.BossLayer, site, nameof(audio.BossLayer));
        // The layer plays in step with the battle music, sample for sample. A broken loop is reported by its own asset.
        var battle = audio.BattleMusic.Loop;
        var layer = audio.BossLayer.Loop;
        if (battle.Validate().Count == 0 && layer.Validate().Count == 0)
        {
            Check(Samples(layer) == Samples(battle), site, nameof(audio.BossLayer),
                $"must last as long as the battle music \"{audio.BattleMusic.Name}\" ({battle.Length:0.###} s), lasts {layer.Length:0.###} s");
        }

        AtLeast(audio.MusicFade, 0f, site, nameof(audio.MusicFade));
        AtLeast(audio.BossLayerFade, 0f, site, nameof(audio.BossLayerFade));
        AtLeast(audio.LevelEndFade, 0f, site, nameof(audio.LevelEndFade));
        AtLeast(audio.DuckFade, 0f, site, nameof(audio.DuckFade));
        Share(audio.PauseDuck, site, nameof(audio.PauseDuck));
        Share(audio.AdBreakDuck, site, nameof(audio.AdBreakDuck));
        Share(audio.MasterVolume, site, nameof(audio.MasterVolume));
        Share(audio.MusicVolume, site, nameof(audio.MusicVolume));
        Share(audio.EffectsVolume, site, nameof(audio.EffectsVolume));
        AtLeast(audio.PickupChainWindow, 0f, site, nameof(audio.PickupChainWindow));
        Check(audio.PickupChainStep is >= 0f and <= 12f, site, nameof(audio.PickupChainStep), $"must be from 0 to 12 semitones, is {audio.PickupChainStep}");
        AtLeast(audio.PickupChainSteps, 0, site, nameof(audio.PickupChainSteps));
        Check(Math.Abs(audio.ToggleOffPitch) <= 24f, site, nameof(audio.ToggleOffPitch), $"must be at most 24 semitones up or down, is {audio.ToggleOffPitch}");
    }

    /// <summary>
    /// Rounding to whole samples keeps tiny floating-point differences from counting: at 48000
    /// samples a second, 2.000001 s and 2 s both give 96000.
    /// </summary>
    private static long Samples(MusicLoopRecipe loop) => (long)Math.Round(loop.Length * AudioMixer.SampleRate);

    /// <summary>
    /// Both ends are allowed; NaN fails the comparisons and is refused too.
    /// </summary>
    private static void Share(float value, AssetSite site, string field) =>
        Check(value is >= 0f and <= 1f, site, field, $"must be from 0 to 1, is {value}");
}
