/*
 * Measures how the blink amount on an enemy's mesh material changes after a hit. Each test sets up
 * an idling enemy, calls Damage on its view and reads the material once before stepping and once
 * after each stepped frame, so index 0 of a result is the moment of the hit. The battle world owns
 * the scene and is disposed after each test.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Enemy;

namespace Game.Tests.Battle.Combat;

/// <summary>The white flash of a hit unit, frame by frame at 60 frames a second.</summary>
public sealed class HitFlashTests : IDisposable
{
    /// <summary>
    /// Three frames at 60 a second. The rise takes half of it, 0.025 s, so one frame reaches (1/60)
    /// / 0.025 = 2/3 and the next is capped at 1; the fall then gives 1, 1/3 and 0.
    /// </summary>
    private const float Duration = 0.05f;

    private readonly CombatWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_flash_rises_holds_a_frame_at_full_and_falls_back_to_nothing()
    {
        var enemy = Resting();

        var amounts = Flash(enemy, frames: 6);

        Assert.Equal([0f, 2f / 3f, 1f, 1f, 1f / 3f, 0f, 0f], amounts, new Tolerance());
    }

    [Fact]
    public void A_second_hit_starts_the_flash_again_from_nothing()
    {
        var enemy = Resting();
        enemy.View.Damage(Duration);
        // Two frames bring the first flash to full, so a restart from 0 can't be mistaken for a
        // flash that had already ended.
        _world.Frame(1f / 60f, 2);

        var amounts = Flash(enemy, frames: 6);

        Assert.Equal([0f, 2f / 3f, 1f, 1f, 1f / 3f, 0f, 0f], amounts, new Tolerance());
    }

    [Fact]
    public void A_unit_put_away_mid_flash_keeps_its_amount_and_flashes_afresh_when_hit_again()
    {
        var enemy = Resting();
        enemy.View.Damage(Duration);
        _world.Frame(1f / 60f, 2);
        enemy.View.GameObject.SetActive(false);
        _world.Frame(1f / 60f, 3);
        // Three inactive frames would have taken a running flash down to 1/3 and 0, so an amount
        // of exactly 1 shows that it stood still.
        Assert.Equal(1f, Amount(enemy));

        enemy.View.GameObject.SetActive(true);
        var amounts = Flash(enemy, frames: 6);

        Assert.Equal([0f, 2f / 3f, 1f, 1f, 1f / 3f, 0f, 0f], amounts, new Tolerance());
    }

    private EnemyController Resting()
    {
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        enemy.Idle();
        return enemy;
    }

    private List<float> Flash(EnemyController enemy, int frames)
    {
        enemy.View.Damage(Duration);
        var amounts = new List<float> { Amount(enemy) };
        for (int i = 0; i < frames; i++)
        {
            _world.Frame();
            amounts.Add(Amount(enemy));
        }
        return amounts;
    }

    /// <summary>
    /// Inactive children are included because one test reads the amount while the view's object is
    /// switched off.
    /// </summary>
    private static float Amount(EnemyController enemy) =>
        enemy.View.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Material.GetFloat(Material.BlinkAmount);

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Equality within a tolerance isn't transitive, so a constant is the simple hash that
        /// keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
