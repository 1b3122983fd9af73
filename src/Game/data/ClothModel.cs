/*
 * Adds a clothing type, a mesh name and an armor reading to owned equipment.
 */
using Game.Config;
using Game.Equipment;

namespace Game.Cloth;

public sealed class ClothModel : EquipmentModel
{
    public ClothElementType ClothType;

    /// <summary>Name of the mesh worn in this slot.</summary>
    public string Mesh;

    public ClothModel(ClothConfig config, int serial, int level)
        : base(config, serial, level)
    {
        ClothType = config.ClothType;
        Mesh = config.Mesh;
        UpdateStats();
    }

    /// <summary>
    /// Throws KeyNotFoundException if no level applied so far listed Armor.
    /// </summary>
    public float Armor => Attributes[AttributeType.Armor];
}
