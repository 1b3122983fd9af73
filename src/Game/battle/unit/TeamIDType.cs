namespace Game.Modules;

/// <summary>The side of a unit and of every projectile.</summary>
public enum TeamIDType
{
    Player = 0,
    Enemy = 1,
}
