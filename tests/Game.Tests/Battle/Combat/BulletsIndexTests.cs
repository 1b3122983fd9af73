/*
 * Holds the bullet index of the game manager to the answers of a plain scan over the bullet list.
 * Scan and Query apply the same touch predicate, one to the full list and the other to a snapshot
 * from the index, so the two must agree in content and in order. A seeded random run mixes
 * additions, moves and removals between queries.
 */
using System.Numerics;
using Engine.Randomness;
using Game.Bullet;
using Game.Modules;
using Utils;

namespace Game.Tests.Battle.Combat;

public sealed class BulletsIndexTests : IDisposable
{
    private readonly CombatWorld _world = new();
    private readonly WeaponsModule _weapons;
    private readonly RandomSource _random = new(7);

    public BulletsIndexTests()
    {
        _weapons = _world.AddWeapons(CombatViews.Bullet("Small", 0.25f), CombatViews.Bullet("Large", 1.5f));
        _world.Frame();
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    private Vector3 RandomPoint(float half) => new(_random.Range(-half, half), _random.Range(-0.5f, 0.5f), _random.Range(-half, half));

    /// <summary>What a scan of a copy of the whole list finds touching the sphere, in list order.</summary>
    private List<BulletController> Scan(Vector3 center, float radius) =>
        _world.GameManager.Bullets.Where(b => center.IsCollided(radius, b.View.Position, b.View.Radius)).ToList();

    private List<BulletController> Query(Vector3 center, float radius)
    {
        var index = _world.GameManager.BulletsIndex;
        // The snapshot is only filtered down here, so extra candidates in it go unnoticed, while a
        // missing or misplaced bullet fails the comparison. ToList copies the matches out before
        // the snapshot is handed back.
        var found = index.Snapshot(center, radius);
        var touching = found.Where(b => center.IsCollided(radius, b.View.Position, b.View.Radius)).ToList();
        index.Return(found);
        return touching;
    }

    [Fact]
    public void Queries_find_exactly_what_a_full_scan_finds_in_list_order_through_adds_removes_and_moves()
    {
        var bullets = _world.GameManager.Bullets;
        for (int step = 0; step < 300; step++)
        {
            int action = _random.Range(0, 4);
            // Below ten bullets the step adds one whatever was drawn, so the random picks for
            // moving and removing have something to choose from.
            if (action == 0 || bullets.Count < 10)
            {
                var from = RandomPoint(12f);
                _world.Shoot(_weapons, Game.Config.BulletControllerType.Return, _world.Player, from, from + Vector3.UnitX, speed: 0.0001f);
                if (_random.Value < 0.5f)
                {
                    // Whatever moves projectiles says so, as the module does after each update.
                    bullets[_random.Range(0, bullets.Count)].View.Position = RandomPoint(12f);
                    _world.GameManager.BulletsIndex.Invalidate();
                }
            }
            else if (action == 1)
            {
                _weapons.RemoveBullet(bullets[_random.Range(0, bullets.Count)]);
            }
            else if (action == 2 && step % 25 == 0)
            {
                _world.Frame();
            }

            for (int q = 0; q < 5; q++)
            {
                // Centres reach 14 while bullets are placed within 12, so some spheres overhang
                // the populated area.
                var center = RandomPoint(14f);
                float radius = _random.Range(0.3f, 2.5f);
                Assert.Equal(Scan(center, radius), Query(center, radius));
            }
        }
    }

    [Fact]
    public void A_projectile_added_to_the_list_behind_the_modules_back_is_found_too()
    {
        var bullet = _world.Shoot(_weapons, Game.Config.BulletControllerType.Return, _world.Player, new Vector3(5, 0, 5), new Vector3(6, 0, 5), speed: 0.0001f);
        _world.GameManager.Bullets.Remove(bullet);
        // Besides checking the removal, this makes the index answer for the shorter list, so the
        // next query has to notice the addition without a call to Invalidate.
        Assert.Empty(Query(new Vector3(5, 0, 5), 1f));

        _world.GameManager.Bullets.Add(bullet);
        Assert.Equal([bullet], Query(new Vector3(5, 0, 5), 1f));
    }
}
