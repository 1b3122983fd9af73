namespace Battle.Bench;

/// <summary>How many enemies follow the player and how many projectiles of each kind are kept up.</summary>
internal readonly record struct CrowdSize(int Enemies, int Orbiting, int Straight, int Returning)
{
    /// <summary>Two fifths of the projectiles orbiting, the rest straight and returning alike.</summary>
    public static CrowdSize Of(int enemies, int projectiles)
    {
        int orbiting = projectiles * 2 / 5, straight = (projectiles - orbiting) / 2;
        return new CrowdSize(enemies, orbiting, straight, projectiles - orbiting - straight);
    }
}
