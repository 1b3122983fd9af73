/*
 * Checks SoundEnvelope.LevelAt, which gives the level at a time within a sound of a given length,
 * against levels worked out by hand.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SoundEnvelopeTests
{
    private static readonly SoundEnvelope Shape = new() { Attack = 0.1f, Decay = 0.1f, Sustain = 0.5f, Release = 0.2f };

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.15f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.25f)]
    [InlineData(1f, 0f)]
    public void Attack_decay_sustain_and_release_follow_each_other(float time, float level) =>
        Assert.Equal(level, Shape.LevelAt(time, 1f), 4);

    /// <summary>
    /// Attack and release need 0.3 s but the sound has 0.15 s, so both are halved: the peak comes
    /// at 0.05 s and the fall to zero takes the remaining 0.1 s, leaving no room for decay or
    /// sustain.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 1f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.15f, 0f)]
    public void A_sound_shorter_than_attack_and_release_squeezes_both_to_fit(float time, float level) =>
        Assert.Equal(level, Shape.LevelAt(time, 0.15f), 4);

    [Fact]
    public void Even_without_a_release_the_sound_fades_over_its_last_moments()
    {
        var abrupt = new SoundEnvelope { Attack = 0f, Decay = 0f, Sustain = 1f, Release = 0f };
        Assert.Equal(1f, abrupt.LevelAt(1f - SoundEnvelope.MinimumRelease, 1f), 4);
        Assert.Equal(0.5f, abrupt.LevelAt(1f - SoundEnvelope.MinimumRelease / 2f, 1f), 3);
        Assert.Equal(0f, abrupt.LevelAt(1f, 1f), 4);
    }
}
