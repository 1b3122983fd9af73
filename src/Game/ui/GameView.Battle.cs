using Game.Player;

namespace Game.UI;

/// <summary>The scene objects of the battle that the scene root holds.</summary>
public sealed partial class GameView
{
    /// <summary>The single player character, reused by the menu and the battle.</summary>
    public PlayerView PlayerView = null!;

    /// <summary>The battle camera rig.</summary>
    public CameraController Camera = null!;
}
