/*
 * Shows a changed PlayerModel on screen: first the health bar and its text, then the body, either
 * as five separate cloth meshes or as one full mesh. OnModelChanged drives all of it and gets its
 * meshes through ClothMesh and LoadMesh, which load by name under MeshFolder. The skinned
 * renderers must be assigned before a PlayerModel arrives, while the bar and the text may be
 * missing.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Config;
using Game.Unit;

namespace Game.Player;

/// <summary>The single player character of the scene, shared by the menu and the battle, with its health bar and cloth slots.</summary>
public sealed partial class PlayerView : UnitView
{
    /// <summary>Where the cloth meshes a player model names are found among the resources.</summary>
    public const string MeshFolder = "Meshes/";

    private Image? _health;
    private Label? _healthText;
    private SkinnedMeshRenderer _full = null!;
    private SkinnedMeshRenderer _head = null!;
    private SkinnedMeshRenderer _helmet = null!;
    private SkinnedMeshRenderer _vest = null!;
    private SkinnedMeshRenderer _uniform = null!;
    private SkinnedMeshRenderer _gloves = null!;
    private SkinnedMeshRenderer _shoes = null!;

    protected override void OnModelChanged(UnitModel model)
    {
        if (model is not PlayerModel player) return;

        float health = player.GetAttribute(UnitAttributeType.Health);
        // The fill is the share of nominal health, so 30 of 120 gives 0.25; a nominal of zero or
        // less gives 0 instead of dividing by it.
        if (_health != null) _health.FillAmount = player.HealthNominal > 0f ? health / player.HealthNominal : 0f;
        if (_healthText != null) _healthText.Text = health.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (player.HasAllClothMeshes)
        {
            _helmet.SharedMesh = ClothMesh(player, ClothElementType.Helmet);
            _vest.SharedMesh = ClothMesh(player, ClothElementType.Vest);
            _uniform.SharedMesh = ClothMesh(player, ClothElementType.Uniform);
            _gloves.SharedMesh = ClothMesh(player, ClothElementType.Gloves);
            _shoes.SharedMesh = ClothMesh(player, ClothElementType.Shoes);
        }
        else
        {
            _full.SharedMesh = LoadMesh(player.FullSkinnedMesh);
            _head.SharedMesh = null;
        }
    }

    /// <summary>
    /// A slot missing from the map is logged and yields null, which clears that one renderer while
    /// the other slots still get their meshes.
    /// </summary>
    private Mesh? ClothMesh(PlayerModel player, ClothElementType type)
    {
        if (player.ClothMeshMap.TryGetValue(type, out var name)) return LoadMesh(name);
        Game.Log.Error($"The player wears no {type} although every cloth slot should be filled");
        return null;
    }

    private Mesh? LoadMesh(string name) => Scene.Resources.Load<Mesh>(MeshFolder + name);
}
