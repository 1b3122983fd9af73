using System.Numerics;

namespace Game.Autoplay;

/// <summary>
/// The built-in player's sense of where to go, on the ground plane (x, z). Enemies that come close push
/// it away; the boss is kept at a distance the weapons reach but its body does not; otherwise it goes
/// for the pickup worth most for its distance and the crowd around it, or closes in on the nearest
/// enemy and circles it at weapon range, or, with nothing in sight, wanders in a wide curve.
/// </summary>
public static class Steering
{
    /// <summary>Enemies nearer than this push the player away.</summary>
    public const float DangerRadius = 2f;

    /// <summary>The band around the boss the player keeps to: out of its reach, within the weapons'.</summary>
    public const float BossNear = 5f, BossFar = 7f;

    /// <summary>The distance at which the player circles an enemy it hunts.</summary>
    public const float HuntRange = 5f;

    /// <summary>A pickup further than this is not worth a detour.</summary>
    public const float PickupReach = 30f;

    /// <summary>Enemy projectiles closer than this along their flight, and passing within
    /// <see cref="DodgeWidth"/>, are stepped out of.</summary>
    public const float DodgeDistance = 8f, DodgeWidth = 1.5f;

    /// <summary>A boss further than this beyond <see cref="SteeringStyle.BossFar"/> is left to come: the player
    /// goes on with the crowd and the pickups until it does.</summary>
    public const float BossNotice = 5f;

    /// <summary>While the boss is kept at bay, pickups this close are still worth a step.</summary>
    public const float PickupReachNearBoss = 6f;

    private const float CrowdRadius = 2f;
    /// <summary>What one enemy near a pickup adds to its cost, in units of distance.</summary>
    public const float CrowdPenalty = 1.5f;

    /// <summary>A unit direction for the joystick, or zero to stand still. <paramref name="shots"/> are the enemy
    /// projectiles flying straight, with their unit directions.</summary>
    public static Vector2 Direction(Vector2 player, IReadOnlyList<Vector2> enemies, Vector2? boss, IReadOnlyList<Vector2> pickups,
        IReadOnlyList<(Vector2 Position, Vector2 Direction)> shots, float wanderAngle, SteeringStyle? style = null)
    {
        style ??= SteeringStyle.Steady;
        var flee = Vector2.Zero;
        // Index loops: a foreach over the list interfaces would box an enumerator on every frame.
        for (int i = 0; i < enemies.Count; i++) flee += Push(player, enemies[i], style.DangerRadius);
        if (style.Dodges)
            for (int i = 0; i < shots.Count; i++) flee += Dodge(player, shots[i].Position, shots[i].Direction);

        Vector2 goal;
        if (boss is { } bossPosition && Vector2.Distance(player, bossPosition) <= style.BossFar + BossNotice)
        {
            goal = Keep(player, bossPosition, style.BossNear, style.BossFar);
            if (BestPickup(player, enemies, pickups, style.CrowdPenalty) is { } near && Vector2.Distance(player, near) <= PickupReachNearBoss)
                goal += 0.5f * Normalized(near - player);
            flee += Push(player, bossPosition, style.BossNear);
        }
        else if (BestPickup(player, enemies, pickups, style.CrowdPenalty) is { } pickup) goal = Normalized(pickup - player);
        else if (Nearest(player, enemies) is { } prey) goal = Keep(player, prey, style.DangerRadius, HuntRange);
        else goal = new Vector2(MathF.Cos(wanderAngle), MathF.Sin(wanderAngle));

        return Normalized(goal + style.FleeWeight * flee);
    }

    /// <summary>The pickup with the lowest cost: its distance plus a penalty per enemy crowding it; none beyond reach.</summary>
    public static Vector2? BestPickup(Vector2 player, IReadOnlyList<Vector2> enemies, IReadOnlyList<Vector2> pickups, float crowdPenalty = CrowdPenalty)
    {
        Vector2? best = null;
        float bestCost = float.MaxValue;
        for (int i = 0; i < pickups.Count; i++)
        {
            var pickup = pickups[i];
            float distance = Vector2.Distance(player, pickup);
            if (distance > PickupReach) continue;

            float cost = distance;
            for (int j = 0; j < enemies.Count; j++)
                if (Vector2.DistanceSquared(enemies[j], pickup) < CrowdRadius * CrowdRadius) cost += crowdPenalty;
            if (cost < bestCost)
            {
                bestCost = cost;
                best = pickup;
            }
        }
        return best;
    }

    /// <summary>Toward <paramref name="target"/> beyond <paramref name="far"/>, away inside <paramref name="near"/>,
    /// round it (counter-clockwise) in between.</summary>
    private static Vector2 Keep(Vector2 player, Vector2 target, float near, float far)
    {
        var toward = target - player;
        float distance = toward.Length();
        if (distance < 1e-4f) return Vector2.UnitX;
        var unit = toward / distance;
        if (distance > far) return unit;
        if (distance < near) return -unit;
        return new Vector2(-unit.Y, unit.X);
    }

    private static Vector2? Nearest(Vector2 player, IReadOnlyList<Vector2> points)
    {
        Vector2? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < points.Count; i++)
        {
            float distance = Vector2.DistanceSquared(player, points[i]);
            if (distance >= best) continue;
            best = distance;
            nearest = points[i];
        }
        return nearest;
    }

    /// <summary>Sideways out of the path of a projectile heading this way, stronger the closer it passes and the sooner it arrives.</summary>
    private static Vector2 Dodge(Vector2 player, Vector2 shot, Vector2 direction)
    {
        var offset = player - shot;
        float along = Vector2.Dot(offset, direction);
        if (along <= 0f || along >= DodgeDistance) return Vector2.Zero;
        var side = offset - along * direction;
        float width = side.Length();
        if (width >= DodgeWidth) return Vector2.Zero;
        // Dead on course: step to its left.
        var away = width < 1e-4f ? new Vector2(-direction.Y, direction.X) : side / width;
        return away * (DodgeWidth - width) / DodgeWidth * (1f - along / DodgeDistance);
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
