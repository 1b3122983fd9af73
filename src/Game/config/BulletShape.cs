namespace Game.Config;

/// <summary>The low-poly shapes projectiles are built in.</summary>
public enum BulletShape
{
    /// <summary>A long crystal.</summary>
    Bolt,

    /// <summary>A flat cross of two blades.</summary>
    Blade,

    /// <summary>Two arms bent back.</summary>
    Boomerang,

    /// <summary>A small ball.</summary>
    Pellet,

    /// <summary>A longer, thinner crystal.</summary>
    Lance,

    /// <summary>A fat ball.</summary>
    Spit,

    /// <summary>A large ball.</summary>
    Orb,

    /// <summary>A flat round disc.</summary>
    Disc,
}
