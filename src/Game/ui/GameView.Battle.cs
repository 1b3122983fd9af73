using Engine.UI;
using Game.Controls;
using Game.Player;
using Game.Weapon;

namespace Game.UI;

/// <summary>The scene objects of the battle that the scene root holds.</summary>
public sealed partial class GameView
{
    /// <summary>The on-screen joystick; enabled in battle only.</summary>
    public Joystick Joystick = null!;

    /// <summary>The single player character, reused by the menu and the battle.</summary>
    public PlayerView PlayerView = null!;

    /// <summary>The starting weapon's reload bar.</summary>
    public WeaponView WeaponView = null!;

    /// <summary>Holds the player's bars on screen under the player; shown after the first touch of a battle.</summary>
    public RectTransform BarsHolder = null!;

    /// <summary>The battle camera rig.</summary>
    public CameraController Camera = null!;
}
