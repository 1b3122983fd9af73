using Engine;

namespace Game.UI;

/// <summary>The scene root: the screen views and the scene objects states and modules need.</summary>
public sealed class GameView : Behaviour
{
    /// <summary>The battle camera rig.</summary>
    public CameraController Camera = null!;
}
