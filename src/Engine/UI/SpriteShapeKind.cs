namespace Engine.UI;

/// <summary>How a <see cref="SpriteShape"/> is laid out in its sprite.</summary>
public enum SpriteShapeKind
{
    /// <summary>A rounded box over the whole sprite (inside its outline), corners of the recipe's radius.</summary>
    RoundedRect,

    /// <summary>A rounded box over the whole sprite with fully rounded ends.</summary>
    Bar,

    /// <summary>Parts in a unit square fitted, centred, into the sprite.</summary>
    Figure,
}
