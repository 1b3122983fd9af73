using System.Numerics;
using Engine.Scenes;

namespace Game.Level;

/// <summary>One tile of the endless ground.</summary>
public sealed partial class GroundView : Behaviour
{
    /// <summary>The ground pool this tile came from.</summary>
    public int Index;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
