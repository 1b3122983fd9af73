/*
 * Numbers the kinds of projectile controller, Straight being the zero default.
 */
namespace Game.Config;

public enum BulletControllerType
{
    Straight = 0,
    RotateAround = 1,
    Return = 2,
}
