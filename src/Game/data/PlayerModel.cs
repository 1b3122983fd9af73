/*
 * Builds the player's stats once, in the constructor, from configuration and the saved record that
 * PlayerData.Load returns. Configured attributes go in first, then the equipped weapon and cloth
 * override Attack and Health. The equipment members below pass straight through to that record, so
 * changing them affects what Save writes, but not the attributes or meshes already computed.
 */
using Game.Cloth;
using Game.Config;
using Game.Weapon;

namespace Game.Player;

/// <summary>
/// The player character built from configuration and the saved equipment: the starting attributes,
/// the equipped weapon's attack, and the nominal health plus the armour of every equipped cloth.
/// </summary>
public sealed class PlayerModel : UnitModel
{
    public string Icon;
    public string Label;
    public float WalkSpeed;
    public float RotateSpeed;
    public bool HasAllClothMeshes;
    public string FullSkinnedMesh;
    public Dictionary<ClothElementType, string> ClothMeshMap = [];

    private readonly PlayerData _data;

    public PlayerModel(GameConfig gameConfig)
    {
        _data = PlayerData.Load(gameConfig);

        var player = gameConfig.PlayerConfig;
        Label = player.Label;
        HasAllClothMeshes = player.HasAllClothMeshes;
        Icon = player.Icon;
        WalkSpeed = player.WalkSpeed;
        RotateSpeed = player.RotateSpeed;
        FullSkinnedMesh = player.FullSkinnedMesh;

        foreach (var attribute in player.AttributeInfos)
            SetAttribute(attribute.Type, attribute.Value);

        // Must follow the configured attributes, since Attack replaces any value they set. The
        // serial resolves to a configuration index, then to a config; an unowned serial leaves
        // Attack as it was.
        if (StoredWeapons.TryGetValue(EquippedWeapon, out var weaponIndex))
        {
            if (gameConfig.WeaponMap.TryGetValue(weaponIndex, out var weaponConfig))
                SetAttribute(UnitAttributeType.Attack, new WeaponModel(weaponConfig, EquippedWeapon, LevelOf(WeaponLevels, EquippedWeapon)).Attack);
            else
                Log.Error($"Equipped weapon {EquippedWeapon} has configuration index {weaponIndex}, which the GameConfig does not hold");
        }

        int health = player.Health;
        foreach (int serial in EquippedCloth)
        {
            if (!StoredCloth.TryGetValue(serial, out var clothIndex) || !gameConfig.ClothMap.TryGetValue(clothIndex, out var clothConfig))
            {
                Log.Error($"Equipped cloth {serial} is not owned or not in the GameConfig");
                continue;
            }
            var cloth = new ClothModel(clothConfig, serial, LevelOf(ClothLevels, serial));
            // Two pieces of the same type would share one entry: the later mesh wins, while both
            // armours count.
            ClothMeshMap[cloth.ClothType] = cloth.Mesh;
            // The cast drops each piece's fraction before adding: health 100 with armours 2.7 and
            // 3.6 gives 105.
            health += (int)cloth.Armor;
        }

        // Current and nominal health get the same total, so the player starts at full health.
        SetAttribute(UnitAttributeType.Health, health);
        UpdateNominalHealth(health);
    }

    public int EquippedWeapon
    {
        get => _data.EquippedWeapon;
        set => _data.EquippedWeapon = value;
    }

    public Dictionary<int, int> StoredWeapons => _data.StoredWeapons;

    public Dictionary<int, int> WeaponLevels => _data.WeaponLevels;

    public List<int> EquippedCloth => _data.EquippedCloth;

    public Dictionary<int, int> StoredCloth => _data.StoredCloth;

    public Dictionary<int, int> ClothLevels => _data.ClothLevels;

    public void Save() => _data.Save();

    // A level missing from a damaged record counts as the first level.
    private static int LevelOf(Dictionary<int, int> levels, int serial) => levels.GetValueOrDefault(serial, PlayerData.DefaultLevel);
}
