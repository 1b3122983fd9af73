using System.Numerics;

namespace Game.Autoplay;

/// <summary>
/// The built-in player's sense of where to go, on the ground plane (x, z): away from enemies close by,
/// harder from the boss, toward the pickup worth most for its distance and the crowd around it, and,
/// with nothing in reach, round in a wide circle so new pickups come into view.
/// </summary>
public static class Steering
{
    /// <summary>Enemies nearer than this push the player away.</summary>
    public const float DangerRadius = 6f;

    /// <summary>The boss pushes from further away.</summary>
    public const float BossDangerRadius = 10f;

    /// <summary>A pickup further than this is not worth a detour.</summary>
    public const float PickupReach = 30f;

    private const float CrowdRadius = 3.5f;
    private const float CrowdPenalty = 6f;
    private const float FleeWeight = 2.5f;

    /// <summary>A unit direction for the joystick, or zero to stand still.</summary>
    public static Vector2 Direction(Vector2 player, IReadOnlyList<Vector2> enemies, Vector2? boss, IReadOnlyList<Vector2> pickups, float wanderAngle)
    {
        var flee = Vector2.Zero;
        foreach (var enemy in enemies) flee += Push(player, enemy, DangerRadius);
        if (boss is { } bossPosition) flee += 2f * Push(player, bossPosition, BossDangerRadius);

        var seek = Vector2.Zero;
        if (BestPickup(player, enemies, pickups) is { } target) seek = Normalized(target - player);
        else if (flee == Vector2.Zero) seek = new Vector2(MathF.Cos(wanderAngle), MathF.Sin(wanderAngle));

        var direction = seek + FleeWeight * flee;
        return Normalized(direction);
    }

    /// <summary>The pickup with the lowest cost: its distance plus a penalty per enemy crowding it; none beyond reach.</summary>
    public static Vector2? BestPickup(Vector2 player, IReadOnlyList<Vector2> enemies, IReadOnlyList<Vector2> pickups)
    {
        Vector2? best = null;
        float bestCost = float.MaxValue;
        foreach (var pickup in pickups)
        {
            float distance = Vector2.Distance(player, pickup);
            if (distance > PickupReach) continue;

            float cost = distance;
            foreach (var enemy in enemies)
                if (Vector2.DistanceSquared(enemy, pickup) < CrowdRadius * CrowdRadius) cost += CrowdPenalty;
            if (cost < bestCost)
            {
                bestCost = cost;
                best = pickup;
            }
        }
        return best;
    }

    /// <summary>Away from <paramref name="from"/>, stronger the closer it is, nothing beyond <paramref name="radius"/>.</summary>
    private static Vector2 Push(Vector2 player, Vector2 from, float radius)
    {
        var away = player - from;
        float distance = away.Length();
        if (distance >= radius) return Vector2.Zero;
        // Standing on top of it: any way out will do.
        if (distance < 1e-4f) return Vector2.UnitX;
        return away / distance * (radius - distance) / radius;
    }

    private static Vector2 Normalized(Vector2 value) => value.LengthSquared() > 1e-8f ? Vector2.Normalize(value) : Vector2.Zero;
}
