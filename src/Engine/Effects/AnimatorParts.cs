namespace Engine;

/// <summary>Names of the model's child parts that procedural motion moves when it finds them (searched
/// anywhere below the model). A model without them still bobs, leans, squashes and falls as a whole.</summary>
public static class AnimatorParts
{
    public const string Head = "Head";
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";
    public const string LegLeft = "LegLeft";
    public const string LegRight = "LegRight";
}
