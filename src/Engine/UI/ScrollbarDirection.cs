namespace Engine.UI;

/// <summary>Which end of a scroll bar is value 0 and which value 1.</summary>
public enum ScrollbarDirection
{
    /// <summary>Horizontal: 0 at the left end, 1 at the right.</summary>
    LeftToRight,

    /// <summary>Horizontal: 0 at the right end, 1 at the left.</summary>
    RightToLeft,

    /// <summary>Vertical: 0 at the bottom, 1 at the top.</summary>
    BottomToTop,

    /// <summary>Vertical: 0 at the top, 1 at the bottom.</summary>
    TopToBottom,
}
