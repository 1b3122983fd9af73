namespace Engine.UI;

/// <summary>Where a label's lines sit in its rectangle.</summary>
public enum TextAlignment
{
    /// <summary>Lines start at the top, each flush left.</summary>
    UpperLeft,

    /// <summary>Lines start at the top, each centred.</summary>
    UpperCenter,

    /// <summary>Lines start at the top, each flush right.</summary>
    UpperRight,

    /// <summary>The block of lines is centred vertically, each line flush left.</summary>
    MiddleLeft,

    /// <summary>The block of lines is centred both ways.</summary>
    MiddleCenter,

    /// <summary>The block of lines is centred vertically, each line flush right.</summary>
    MiddleRight,

    /// <summary>The last line sits on the bottom, each flush left.</summary>
    LowerLeft,

    /// <summary>The last line sits on the bottom, each centred.</summary>
    LowerCenter,

    /// <summary>The last line sits on the bottom, each flush right.</summary>
    LowerRight,
}
