namespace Engine.UI;

/// <summary>The corner a grid's first cell sits in.</summary>
public enum GridCorner
{
    /// <summary>The first cell at the top left.</summary>
    UpperLeft,

    /// <summary>The first cell at the top right.</summary>
    UpperRight,

    /// <summary>The first cell at the bottom left.</summary>
    LowerLeft,

    /// <summary>The first cell at the bottom right.</summary>
    LowerRight,
}
