namespace Engine.Audio;

/// <summary>A sound that got a voice.</summary>
/// <param name="Frame">The frame it started in, counted from 0 as input scripts count them (starts before
/// the first frame count as frame 0).</param>
/// <param name="Clip">The sound.</param>
/// <param name="Bus">The bus it plays on.</param>
/// <param name="Volume">Its volume after the random variation (a music voice: the level it fades to),
/// before bus and master volumes.</param>
/// <param name="Pitch">Its speed after the random variation (1: as made).</param>
/// <param name="Pan">Its place from -1 (left) to 1 (right).</param>
public readonly record struct SoundStart(int Frame, AudioClip Clip, AudioBus Bus, float Volume, float Pitch, float Pan);
