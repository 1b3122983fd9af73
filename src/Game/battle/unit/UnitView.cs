using System.Numerics;
using Core;
using Game.Player;

namespace Game.Unit;

/// <summary>The scene side of a unit: the player or an enemy.</summary>
public abstract class UnitView : BehaviourWithModel<UnitModel>
{
    /// <summary>The view's own world position.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
