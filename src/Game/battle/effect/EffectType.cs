/*
 * Kinds of particle effect, which an EffectView is given in Init.
 */
namespace Game.Effect;

public enum EffectType
{
    Blood = 0,
    Fire = 1,
}
