namespace Game.Unit;

/// <summary>A unit's animation states; each name is the state's name in the unit's animator.</summary>
public enum AnimatorStateType
{
    Walk = 0,
    Jump = 1,
    Die = 2,
    Idle = 3,
}
