namespace Engine.Audio;

/// <summary>A note of a track's grid: where it starts, how many steps it lasts, and its pitch in hertz
/// (0: the instrument's own).</summary>
internal readonly record struct GridNote(int Step, int Steps, double Frequency);
