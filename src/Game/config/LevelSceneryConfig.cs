namespace Game.Config;

/// <summary>
/// What a level's scene template is made of: the enemy kinds of its waves (one pool each), its
/// boss, and the looks of its ground tiles (one pool each, as "#RRGGBB" colours).
/// </summary>
public sealed class LevelSceneryConfig : ConfigAsset
{
    public List<EnemyConfig> Enemies = [];
    public BossConfig Boss = new();
    public List<string> GroundTiles = [];
}
