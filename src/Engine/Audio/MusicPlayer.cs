namespace Engine.Audio;

/// <summary>
/// Plays one music loop at a time on the music bus, cross-fading when the loop changes, with an optional
/// layer: a second loop of the same length kept in step with it (a more intense part for a boss fight,
/// say) whose level fades on its own. Its voices are outside the mixer's limits and never taken over.
/// Reached through <see cref="AudioMixer.Music"/>; main thread only.
/// </summary>
public sealed class MusicPlayer
{
    /// <summary>Seconds of a cross-fade when none is given.</summary>
    public const float DefaultFade = 1f;

    private readonly AudioMixer _mixer;
    private VoiceHandle _loop, _layer, _outgoingLoop, _outgoingLayer;

    internal MusicPlayer(AudioMixer mixer) => _mixer = mixer;

    /// <summary>The loop playing (or fading in), or null.</summary>
    public AudioClip? Loop { get; private set; }

    /// <summary>The layer playing with <see cref="Loop"/>, or null.</summary>
    public AudioClip? Layer { get; private set; }

    /// <summary>The level the layer is at or fading to, from 0 (silent, the start) to 1; it carries over
    /// to the layers of later loops.</summary>
    public float LayerLevel { get; private set; }

    /// <summary>
    /// Cross-fades from the music playing to <paramref name="loop"/> over <paramref name="fadeSeconds"/>
    /// (0: at once), with <paramref name="layer"/> starting in step with it at <see cref="LayerLevel"/>.
    /// When <paramref name="loop"/> is already playing it goes on, and only a different layer fades in
    /// (in step, at the loop's position) while the old one fades out. A music change still fading from an
    /// earlier change cuts that one short, so quick changes never pile up voices.
    /// </summary>
    /// <exception cref="ArgumentException">The layer is not as long as the loop.</exception>
    public void Play(AudioClip loop, AudioClip? layer = null, float fadeSeconds = DefaultFade)
    {
        ArgumentNullException.ThrowIfNull(loop);
        if (layer != null && layer.Length != loop.Length)
            throw new ArgumentException($"The layer {layer.Name} lasts {layer.Length} samples and its loop {loop.Name} {loop.Length}; a layer must be as long as its loop to stay in step.", nameof(layer));
        if (loop == Loop && _mixer.IsPlaying(_loop))
        {
            if (layer == Layer) return;
            _mixer.Stop(_layer, fadeSeconds);
            Layer = layer;
            _layer = layer == null ? VoiceHandle.None : _mixer.StartReserved(layer, 0f, LayerLevel, fadeSeconds, _mixer.PositionOf(_loop));
            return;
        }

        _mixer.Stop(_outgoingLoop);
        _mixer.Stop(_outgoingLayer);
        _mixer.Fade(_loop, 0f, fadeSeconds, stopAtSilence: true);
        _mixer.Fade(_layer, 0f, fadeSeconds, stopAtSilence: true);
        (_outgoingLoop, _outgoingLayer) = (_loop, _layer);

        float from = fadeSeconds > 0f ? 0f : 1f;
        Loop = loop;
        Layer = layer;
        _loop = _mixer.StartReserved(loop, from, 1f, fadeSeconds, 0);
        _layer = layer == null ? VoiceHandle.None : _mixer.StartReserved(layer, from * LayerLevel, LayerLevel, fadeSeconds, 0);
    }

    /// <summary>Fades the layer to <paramref name="level"/> (0: silent, 1: full; clamped) over
    /// <paramref name="seconds"/>.</summary>
    public void SetLayerLevel(float level, float seconds)
    {
        LayerLevel = float.IsNaN(level) ? 0f : Math.Clamp(level, 0f, 1f);
        _mixer.Fade(_layer, LayerLevel, seconds);
    }

    /// <summary>Fades all music out over <paramref name="fadeSeconds"/> and forgets the loop; the layer level stays.</summary>
    public void Stop(float fadeSeconds = DefaultFade)
    {
        _mixer.Stop(_outgoingLoop);
        _mixer.Stop(_outgoingLayer);
        _mixer.Stop(_loop, fadeSeconds);
        _mixer.Stop(_layer, fadeSeconds);
        _loop = _layer = _outgoingLoop = _outgoingLayer = VoiceHandle.None;
        Loop = Layer = null;
    }
}
