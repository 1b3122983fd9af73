namespace Engine.Animation;

/// <summary>Names of the model's child parts that procedural motion moves when it finds them (searched
/// anywhere below the model). A model without them still bobs, leans, squashes and falls as a whole.</summary>
public static class AnimatorParts
{
    /// <summary>Nods with the motion (it keeps the body upright while walking leans it).</summary>
    public const string Head = "Head";

    /// <summary>Swings as the left arm.</summary>
    public const string ArmLeft = "ArmLeft";

    /// <summary>Swings as the right arm.</summary>
    public const string ArmRight = "ArmRight";

    /// <summary>Swings as the left leg.</summary>
    public const string LegLeft = "LegLeft";

    /// <summary>Swings as the right leg.</summary>
    public const string LegRight = "LegRight";
}
