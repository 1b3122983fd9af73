using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio;

public sealed partial class AudioMixer
{
    /// <summary>Level above which the mix bends smoothly toward ±1 instead of being cut off there: many
    /// voices at once add up past full scale, and a hard cut at 1 crackles.</summary>
    internal const float SoftClipKnee = 0.8f;

    /// <summary>
    /// Longest stretch of sound one <see cref="Advance"/> plays, in seconds (no limit unless set). A
    /// device plays in real time: after a stalled frame, the whole stall's sound arriving at once would
    /// have to be dropped, and with it the starts of that frame, so the window plays only this much.
    /// </summary>
    public float MaxAdvance
    {
        get;
        set => field = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The longest advance must be a positive number of seconds.");
    } = float.PositiveInfinity;

    /// <summary>
    /// Plays the next <paramref name="seconds"/> of sound, at most <see cref="MaxAdvance"/> (the engine loop
    /// calls it at the end of every frame with the frame's real time): fades move on, ended voices free
    /// their slots, and, when any output is attached, the frames are mixed and written to each output in
    /// chunks. Fractions of a frame carry over to the next call. Zero, negative or non-finite times play nothing.
    /// </summary>
    public void Advance(float seconds)
    {
        if (!(seconds > 0f) || !float.IsFinite(seconds)) return;
        _pendingFrames += Math.Min(seconds, MaxAdvance) * (double)SampleRate;
        int frames = (int)_pendingFrames;
        _pendingFrames -= frames;
        while (frames > 0)
        {
            int chunk = Math.Min(frames, ChunkFrames);
            PlayChunk(chunk);
            frames -= chunk;
        }
    }

    private void PlayChunk(int frames)
    {
        float seconds = frames / (float)SampleRate;
        for (int bus = 0; bus < _duck.Length; bus++)
            _duck[bus] = MoveTowards(_duck[bus], _duckTarget[bus], _duckRate[bus] * seconds);

        bool mixing = _outputs.Count > 0;
        var chunk = _chunk.AsSpan(0, frames * 2);
        if (mixing) chunk.Clear();
        for (int i = 0; i < _voices.Length; i++)
        {
            ref var voice = ref _voices[i];
            if (!voice.Active) continue;
            voice.Fade = MoveTowards(voice.Fade, voice.FadeTarget, voice.FadeRate * seconds);
            int bus = (int)voice.Bus;
            float gain = voice.Volume * voice.Fade * _busVolume[bus] * _duck[bus] * MasterVolume;
            float left = gain * voice.PanLeft, right = gain * voice.PanRight;
            if (voice.Fresh)
            {
                // A sound starts at its level; only later changes ramp.
                (voice.GainLeft, voice.GainRight) = (left, right);
                voice.Fresh = false;
            }
            // A voice silent through the whole chunk (a layer at level 0, a muted bus) only moves on.
            bool audible = left > 0f || right > 0f || voice.GainLeft > 0f || voice.GainRight > 0f;
            if (mixing && audible) Mix(ref voice, chunk, frames, left, right);
            else voice.Position += voice.Step * frames;
            (voice.GainLeft, voice.GainRight) = (left, right);

            bool ended;
            if (voice.Loop)
            {
                voice.Position %= voice.End;
                ended = false;
            }
            else ended = voice.Position >= voice.End;
            if (ended || (voice.StopAtSilence && voice.Fade <= 0f))
            {
                voice.Active = false;
                voice.Clip = null;
            }
        }
        _clock += frames;
        if (mixing) Send(chunk);
    }

    /// <summary>Adds the voice into the chunk, its gains ramping from the last chunk's to
    /// <paramref name="toLeft"/> and <paramref name="toRight"/>, and moves it on by
    /// <paramref name="frames"/> steps (fewer for a one-shot that ends in the chunk).</summary>
    private static void Mix(ref Voice voice, Span<float> chunk, int frames, float toLeft, float toRight)
    {
        var data = voice.Clip!.Data;
        long position = voice.Position, step = voice.Step, end = voice.End;
        float left = voice.GainLeft, right = voice.GainRight;
        float leftStep = (toLeft - left) / frames, rightStep = (toRight - right) / frames;
        const float fractionScale = 1f / (1L << Voice.FractionBits);
        // PERF: the inner loop reads without bounds checks. It is safe by construction: each run stops
        // before the position reaches the clip's end, so the sample index stays below the clip's length
        // and its neighbour at most on the guard sample; the chunk holds 2 × frames floats.
        if (chunk.Length < 2 * frames) throw new ArgumentException("The chunk is too short.", nameof(chunk));
        ref float samples = ref MemoryMarshal.GetArrayDataReference(data);
        ref float output = ref MemoryMarshal.GetReference(chunk);
        int i = 0;
        while (i < frames)
        {
            if (position >= end)
            {
                if (!voice.Loop) break;
                position %= end;
            }
            int run = (int)Math.Min(frames - i, (end - position + step - 1) / step);
            for (int stop = i + run; i < stop; i++)
            {
                int index = (int)(position >> Voice.FractionBits);
                float fraction = (uint)position * fractionScale;
                float first = Unsafe.Add(ref samples, index);
                float sample = first + (Unsafe.Add(ref samples, index + 1) - first) * fraction;
                Unsafe.Add(ref output, 2 * i) += sample * left;
                Unsafe.Add(ref output, 2 * i + 1) += sample * right;
                left += leftStep;
                right += rightStep;
                position += step;
            }
        }
        voice.Position = position;
    }

    private void Send(Span<float> chunk)
    {
        const float headroom = 1f - SoftClipKnee;
        for (int i = 0; i < chunk.Length; i++)
        {
            float level = Math.Abs(chunk[i]);
            if (level > SoftClipKnee) chunk[i] = MathF.CopySign(SoftClipKnee + headroom * MathF.Tanh((level - SoftClipKnee) / headroom), chunk[i]);
        }
        for (int i = 0; i < _outputs.Count; i++)
        {
            var output = _outputs[i];
            try
            {
                output.Write(chunk);
            }
            catch (Exception e)
            {
                _outputs.RemoveAt(i--);
                _log.Exception(e, $"Sound output {output.GetType().Name} failed and is no longer used");
            }
        }
    }
}
