using System.Numerics;
using Engine.Input;

namespace Game.Tests.Ads;

/// <summary>The mouse as the next frames see it: where it is and whether its button is held.</summary>
internal sealed class PointerScript : IInputSource
{
    public Vector2 Position { get; set; }

    public bool Held { get; set; }

    public void Poll(InputSnapshot snapshot, int frame) => snapshot.SetPointer(Position, Held);
}
