namespace Game;

/// <summary>The limbs the humanoid motions turn; a figure names its parts after them (searched anywhere
/// below its model). A figure without them still bobs, leans, squashes and falls as a whole.</summary>
public enum HumanoidPart
{
    /// <summary>Nods with the motion (it keeps the body upright while walking leans it).</summary>
    Head,
    ArmLeft,
    ArmRight,
    LegLeft,
    LegRight,
}
