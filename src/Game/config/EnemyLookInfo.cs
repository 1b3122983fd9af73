namespace Game.Config;

/// <summary>How an enemy kind looks in battle: the silhouette it is built in, its colours, its size and its crown.</summary>
public sealed class EnemyLookInfo
{
    public EnemySilhouette Silhouette = EnemySilhouette.Stalker;

    /// <summary>The body's colour ("#RRGGBB").</summary>
    public string Hue = "";

    /// <summary>The colour of limbs, shell, horns and crown; a wraith's eyes ("#RRGGBB").</summary>
    public string Accent = "";

    /// <summary>The figure's size against its silhouette's own; bosses are about twice the crowd.</summary>
    public float Scale = 1f;

    /// <summary>How far from its centre the enemy is touched, in world units.</summary>
    public float Radius = 0.55f;

    /// <summary>A ring of spikes on the head, the mark of a boss.</summary>
    public bool Crowned;
}
