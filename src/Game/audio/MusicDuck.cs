namespace Game.Audio;

/// <summary>What the music is tucked under; several may hold at once, the deepest wins.</summary>
[Flags]
public enum MusicDuck
{
    None = 0,
    Pause = 1,
    AdBreak = 2,
}
