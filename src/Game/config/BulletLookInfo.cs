namespace Game.Config;

/// <summary>How one projectile looks: its shape, its colour and its trail's, and the size it hits with.</summary>
public sealed class BulletLookInfo
{
    public BulletShape Shape;

    /// <summary>The projectile's colour ("#RRGGBB"), drawn lit almost white.</summary>
    public string Color = "";

    /// <summary>The trail's colour ("#RRGGBB").</summary>
    public string Trail = "";

    /// <summary>How far from its centre the projectile hits, in world units.</summary>
    public float Radius = 0.3f;

    /// <summary>The trail's width where it leaves the projectile, in world units.</summary>
    public float TrailWidth = 0.15f;
}
