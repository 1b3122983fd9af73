/*
 * Lists the animator parameters of a unit, with Speed at 0.
 */
namespace Game.Unit;

public enum AnimatorParameterType
{
    Speed = 0,
}
