using Game.Core;
using Injection;

namespace Game.Collectible;

/// <summary>Base of a collectible's states; the owning controller arrives by injection.</summary>
public abstract class CollectibleState : State
{
    [Inject] protected CollectibleController _collectible = null!;
}
