namespace Engine.UI;

/// <summary>The procedural pictures a <see cref="SpriteRecipe"/> can describe.</summary>
public enum SpriteShape
{
    /// <summary>A rectangle with rounded corners (<see cref="SpriteRecipe.Radius"/>): panels and buttons.</summary>
    RoundedRect,

    /// <summary>A rectangle with fully rounded ends: progress and health bars.</summary>
    Bar,
    Circle,

    /// <summary>A circle outline <see cref="SpriteRecipe.Thickness"/> wide.</summary>
    Ring,

    /// <summary>A star with <see cref="SpriteRecipe.Points"/> points.</summary>
    Star,
    Gem,
    Coin,
    EnergyBolt,
    Heart,
    Lock,
    Skull,
    Sword,
    Shield,

    /// <summary>An arrow pointing right.</summary>
    Arrow,

    /// <summary>A chevron pointing right.</summary>
    Chevron,
    Plus,
    Check,

    /// <summary>A picture made of the recipe's <see cref="SpriteRecipe.Parts"/>.</summary>
    Parts,
}
