namespace Game.Config;

/// <summary>
/// What a level's scene template is made of: the enemy kinds of its waves (one pool each), its
/// boss, and the looks of its ground tiles (one pool each, as "#RRGGBB" colours) with the small
/// props scattered over them so that walking reads on screen.
/// </summary>
public sealed class LevelSceneryConfig : ConfigAsset
{
    public List<EnemyConfig> Enemies = [];
    public BossConfig Boss = new();
    public List<string> GroundTiles = [];

    /// <summary>Colours of the props ("#RRGGBB"); each prop takes one at random.</summary>
    public List<string> PropColors = [];

    /// <summary>How many props one 100 × 100 tile carries.</summary>
    public int PropsPerTile;
}
