namespace Game.Autoplay;

/// <summary>Distances and weights of the player's sense of where to go (see <see cref="Steering"/>).</summary>
public sealed record SteeringStyle
{
    /// <summary>Enemies nearer than this push the player away.</summary>
    public float DangerRadius { get; init; } = Steering.DangerRadius;

    /// <summary>How hard near enemies and shots push against the goal.</summary>
    public float FleeWeight { get; init; } = 2f;

    /// <summary>Whether enemy projectiles are stepped out of.</summary>
    public bool Dodges { get; init; } = true;

    /// <summary>The cost one enemy near a pickup adds to it, in units of distance.</summary>
    public float CrowdPenalty { get; init; } = Steering.CrowdPenalty;

    /// <summary>The band around the boss the player keeps to.</summary>
    public float BossNear { get; init; } = Steering.BossNear;

    public float BossFar { get; init; } = Steering.BossFar;

    public static readonly SteeringStyle Steady = new();

    public static readonly SteeringStyle Novice = new() { DangerRadius = 1.4f, FleeWeight = 1.2f, Dodges = false, CrowdPenalty = 0.3f, BossNear = 3.5f, BossFar = 5.5f };

    public static readonly SteeringStyle Expert = new() { DangerRadius = 2.6f, FleeWeight = 2.5f, CrowdPenalty = 3f, BossNear = 6f, BossFar = 8f };
}
