using Engine.Scenes;

namespace Game.Cloth;

/// <summary>Marks a cloth item's object in the scene; it has no behaviour of its own.</summary>
public sealed class ClothView : Behaviour
{
}
