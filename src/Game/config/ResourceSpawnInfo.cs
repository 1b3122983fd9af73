namespace Game.Config;

/// <summary>A resource dropped during a level; <see cref="Delay"/> is a percent of the level's duration.</summary>
public record struct ResourceSpawnInfo
{
    public int Delay;
    public ResourceInfo Info;

    public ResourceSpawnInfo(int delay, ResourceInfo info)
    {
        Delay = delay;
        Info = info;
    }
}
