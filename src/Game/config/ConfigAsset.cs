namespace Game.Config;

/// <summary>
/// Base of every designer asset. <see cref="Name"/> is unique among all assets of the game data;
/// other assets refer to this one by it.
/// </summary>
public abstract class ConfigAsset
{
    public string Name = "";

    public override string ToString() => Name;
}
