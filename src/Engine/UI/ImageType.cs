namespace Engine.UI;

/// <summary>How an <see cref="Image"/> lays its sprite over its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>9-sliced: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Filled from the left edge to <see cref="Image.FillAmount"/> of the width (bars).</summary>
    Filled,
}
