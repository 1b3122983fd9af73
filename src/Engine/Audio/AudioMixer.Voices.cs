namespace Engine.Audio;

public sealed partial class AudioMixer
{
    private const float MinimumPitch = 0.125f, MaximumPitch = 8f;

    /// <summary>Voices started with <see cref="Play"/> that are sounding (not fading out after a take-over).</summary>
    public int PlayingCount
    {
        get
        {
            int count = 0;
            foreach (ref readonly var voice in _voices.AsSpan())
                if (voice.Counts) count++;
            return count;
        }
    }

    /// <summary>Voices of <paramref name="clip"/> started with <see cref="Play"/> that are sounding.</summary>
    public int CountPlaying(AudioClip clip)
    {
        int count = 0;
        foreach (ref readonly var voice in _voices.AsSpan())
            if (voice.Counts && voice.Clip == clip) count++;
        return count;
    }

    /// <summary>Every voice in use: counted, fading out after a take-over, and the music's.</summary>
    internal int ActiveVoiceCount
    {
        get
        {
            int count = 0;
            foreach (ref readonly var voice in _voices.AsSpan())
                if (voice.Active) count++;
            return count;
        }
    }

    /// <summary>
    /// Starts <paramref name="clip"/> at the start of the next mixed frame (looping if the clip is a loop),
    /// with the clip's random pitch and volume variation applied. Refused, returning <see
    /// cref="VoiceHandle.None"/>, when the clip already started this frame or less than its interval ago.
    /// At the clip's voice limit it takes over the clip's voice nearest its end; at the mixer's limit, the
    /// one-shot voice nearest its end (loops are never taken over, so with only loops sounding the start
    /// is refused). A voice taken over fades out over a few milliseconds.
    /// </summary>
    /// <param name="clip">The sound.</param>
    /// <param name="bus">The bus whose volume and duck level apply.</param>
    /// <param name="volume">0 (silent) or more; 1 plays the clip as made.</param>
    /// <param name="pitch">Playback speed, clamped to [1/8, 8]: 2 is an octave up and half as long.</param>
    /// <param name="pan">-1 (left only) to 1 (right only); 0 plays both sides at full level.</param>
    public VoiceHandle Play(AudioClip clip, AudioBus bus = AudioBus.Effects, float volume = 1f, float pitch = 1f, float pan = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // PERF: a melee asks for the same hit sound hundreds of times a frame; all but the first stop here.
        if (_lastStart.TryGetValue(clip, out long last) && (last == _clock || _clock - last < (long)(clip.MinInterval * SampleRate)))
            return VoiceHandle.None;

        int slot = FreeSlot();
        if (slot < 0) return VoiceHandle.None;
        int takeOver = VoiceToTakeOver(clip, out bool refused);
        if (refused) return VoiceHandle.None;
        if (takeOver >= 0) Release(ref _voices[takeOver]);

        if (clip.PitchVariation > 0f) pitch *= MathF.Pow(2f, _random.Range(-clip.PitchVariation, clip.PitchVariation) / 12f);
        if (clip.VolumeVariation > 0f) volume *= 1f + _random.Range(-clip.VolumeVariation, clip.VolumeVariation);
        volume = float.IsFinite(volume) ? Math.Max(0f, volume) : 0f;
        pitch = float.IsFinite(pitch) ? Math.Clamp(pitch, MinimumPitch, MaximumPitch) : 1f;
        pan = float.IsFinite(pan) ? Math.Clamp(pan, -1f, 1f) : 0f;

        _lastStart[clip] = _clock;
        return Start(slot, clip, bus, volume, pitch, pan, fade: 1f, reserved: false);
    }

    /// <summary>True while the voice is sounding, fading included.</summary>
    public bool IsPlaying(VoiceHandle handle) => Find(handle) >= 0;

    /// <summary>Fades the voice out over <paramref name="seconds"/> and ends it (0: over a few
    /// milliseconds, so it does not click). A voice that has ended is ignored.</summary>
    public void Stop(VoiceHandle handle, float seconds = 0f)
    {
        int slot = Find(handle);
        if (slot < 0) return;
        if (seconds > 0f) Fade(handle, 0f, seconds, stopAtSilence: true);
        else Release(ref _voices[slot]);
    }

    /// <summary>Moves the voice's own level (a factor on its volume, 1 at the start) to
    /// <paramref name="level"/> (0 to 1) over <paramref name="seconds"/>; with
    /// <paramref name="stopAtSilence"/> the voice ends once it reaches 0. A voice that has ended, or was
    /// stopped at once or taken over, is ignored.</summary>
    public void Fade(VoiceHandle handle, float level, float seconds, bool stopAtSilence = false)
    {
        int slot = Find(handle);
        if (slot < 0 || _voices[slot].Releasing) return;
        ref var voice = ref _voices[slot];
        voice.FadeTarget = Level(level);
        voice.FadeRate = Rate(voice.Fade, voice.FadeTarget, seconds);
        voice.StopAtSilence = stopAtSilence;
    }

    /// <summary>Starts a music player's voice: outside the limits and the interval, never taken over,
    /// fading from <paramref name="fadeFrom"/> to <paramref name="fadeTo"/> over <paramref name="seconds"/>,
    /// <paramref name="position"/> frames into the clip (to keep a layer in step with its loop).</summary>
    internal VoiceHandle StartReserved(AudioClip clip, float fadeFrom, float fadeTo, float seconds, long position)
    {
        int slot = FreeSlot();
        if (slot < 0) return VoiceHandle.None;
        var handle = Start(slot, clip, AudioBus.Music, 1f, 1f, 0f, fadeFrom, reserved: true, logVolume: fadeTo);
        ref var voice = ref _voices[slot];
        voice.Position = position % voice.End;
        voice.FadeTarget = Level(fadeTo);
        voice.FadeRate = Rate(voice.Fade, voice.FadeTarget, seconds);
        return handle;
    }

    /// <summary>How far into its clip the voice is, in fixed-point frames; 0 for a voice that has ended.</summary>
    internal long PositionOf(VoiceHandle handle) => Find(handle) is int slot and >= 0 ? _voices[slot].Position : 0;

    private VoiceHandle Start(int slot, AudioClip clip, AudioBus bus, float volume, float pitch, float pan, float fade, bool reserved, float? logVolume = null)
    {
        ref var voice = ref _voices[slot];
        int generation = voice.Generation == int.MaxValue ? 1 : voice.Generation + 1;
        voice = new Voice
        {
            Clip = clip,
            Step = (long)((double)pitch * clip.SampleRate / SampleRate * (1L << Voice.FractionBits)),
            End = (long)clip.Length << Voice.FractionBits,
            StartClock = _clock,
            Generation = generation,
            Bus = bus,
            Volume = volume,
            PanLeft = pan <= 0f ? 1f : 1f - pan,
            PanRight = pan >= 0f ? 1f : 1f + pan,
            Fade = Level(fade),
            FadeTarget = Level(fade),
            Active = true,
            Loop = clip.IsLoop,
            Fresh = true,
            Reserved = reserved,
        };
        var start = new SoundStart(Math.Max(0, _time.FrameCount - 1), clip, bus, logVolume ?? volume, pitch, pan);
        for (int i = 0; i < _listeners.Count; i++) _listeners[i].OnSoundStarted(in start);
        return new VoiceHandle(slot, generation);
    }

    /// <summary>The voice a start of <paramref name="clip"/> must take over (-1: none needed), or
    /// <paramref name="refused"/> when a limit is reached and every candidate is a loop.</summary>
    private int VoiceToTakeOver(AudioClip clip, out bool refused)
    {
        int sameClip = 0, counted = 0, nearestSame = -1, nearest = -1;
        long sameLeft = long.MaxValue, left = long.MaxValue;
        for (int i = 0; i < _voices.Length; i++)
        {
            ref readonly var voice = ref _voices[i];
            if (!voice.Counts) continue;
            counted++;
            long framesLeft = voice.FramesLeft;
            if (framesLeft < left) (left, nearest) = (framesLeft, i);
            if (voice.Clip != clip) continue;
            sameClip++;
            if (framesLeft < sameLeft) (sameLeft, nearestSame) = (framesLeft, i);
        }
        int takeOver = sameClip >= clip.MaxVoices ? nearestSame : counted >= MaxVoices ? nearest : -1;
        refused = (sameClip >= clip.MaxVoices || counted >= MaxVoices) && takeOver < 0;
        return takeOver;
    }

    private int FreeSlot()
    {
        for (int i = 0; i < _voices.Length; i++)
            if (!_voices[i].Active) return i;
        return -1;
    }

    private int Find(VoiceHandle handle)
    {
        if (handle.IsNone || (uint)handle.Slot >= (uint)_voices.Length) return -1;
        ref readonly var voice = ref _voices[handle.Slot];
        return voice.Active && voice.Generation == handle.Generation ? handle.Slot : -1;
    }

    private static void Release(ref Voice voice)
    {
        voice.Releasing = true;
        voice.FadeTarget = 0f;
        voice.FadeRate = float.PositiveInfinity;
        voice.StopAtSilence = true;
    }
}
