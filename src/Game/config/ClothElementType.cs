/*
 * Names the cloth slots by which PlayerView looks up its meshes.
 */
namespace Game.Config;

public enum ClothElementType
{
    Helmet = 0,
    Vest = 1,
    Uniform = 2,
    Gloves = 3,
    Shoes = 4,
}
