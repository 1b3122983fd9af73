/*
 * Checks when weapons fire, whom they aim at, how many a carrier may hold and what stops them. A
 * test first calls Start with its weapon configs, which builds the world and the weapons module;
 * the first config is the player's starting weapon, and the others are handed out by selection
 * events or carried by a boss. Frames then advance reloads and volleys, and the game manager's
 * bullet list shows the outcome. Projectiles are nearly motionless and long-lived, so that list
 * mostly serves as a record of shots.
 */
using System.Numerics;
using Engine.App;
using Game.Bullet;
using Game.Config;
using Game.Modules;
using Game.Tests.Support;
using Game.Weapon;

namespace Game.Tests.Battle.Combat;

public sealed class WeaponTests : IDisposable
{
    /// <summary>
    /// Filled by Start, not by a constructor, because the configs differ from test to test. A test
    /// that skips Start fails in Dispose on the null world.
    /// </summary>
    private CombatWorld _world = null!;
    private WeaponsModule _weapons = null!;

    public void Dispose()
    {
        _world.Dispose();
    }

    /// <summary>
    /// The fire rate is the reload time in seconds, so a larger value fires less often; tests use
    /// 1000 to get a single volley. The delay is the time between the projectiles of one volley.
    /// </summary>
    private static WeaponConfig Gun(string name = "Gun", float fireRate = 1f, int count = 1, float delay = 0f, float range = 30f,
        BulletControllerType type = BulletControllerType.Straight) => new()
        {
            Name = name,
            Label = name,
            Range = range,
            BulletType = type,
            BulletsCount = count,
            BulletSpeed = 0.001f,
            BulletLifeTime = 100f,
            MultipleBulletsDelay = delay,
            Levels = [new EquipmentLevelConfig { Attributes = [new(AttributeType.FireRate, fireRate), new(AttributeType.Damage, 1f)] }],
        };

    private void Start(params WeaponConfig[] weapons)
    {
        _world = new CombatWorld(TestConfigs.Config(weapons: [.. weapons]));
        _weapons = _world.AddWeapons();
    }

    private List<BulletController> Bullets => _world.GameManager.Bullets;

    private IEnumerable<string> Warnings() => _world.LogLines.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    [Fact]
    public void The_starting_weapon_fires_on_the_first_frame_and_again_a_reload_later()
    {
        Start(Gun(fireRate: 1f));

        _world.Frame();
        Assert.Single(Bullets);

        // 0.9 s after the first shot the 1 s reload is still running; two more frames bring it to
        // 1.1 s and past the second shot.
        _world.Frame(0.1f, 9);
        Assert.Single(Bullets);
        _world.Frame(0.1f, 2);
        Assert.Equal(2, Bullets.Count);
    }

    [Fact]
    public void The_reload_bar_is_full_when_ready_and_empties_while_reloading()
    {
        Start(Gun(fireRate: 1f));
        var model = _world.GameView.WeaponView.Model!;
        _world.Frame();
        // The frame before fired and began the reload, so 0.25 s of 1 s has gone and 0.75 is left.
        _world.Frame(0.25f);

        Assert.Equal(0.75f, model.FireRate / model.FireRateNominal, 3);
    }

    [Fact]
    public void Picking_the_same_weapon_again_adds_a_projectile_per_volley_up_to_five()
    {
        Start(Gun());
        var config = _world.Config.WeaponMap[0];
        var counts = new List<int>();
        for (int pick = 0; pick < 5; pick++)
        {
            // The starting weapon is already carried with one projectile, so the first pick gives
            // 2, the fourth gives 5 and the fifth changes nothing.
            _world.GameManager.FireWeaponSelected(new WeaponModel(config, 0, 0));
            // The map's key is the weapon and its value the carrier; entries are read by index, in
            // the order they were added.
            counts.Add(_world.LevelManager.WeaponsMap.GetAt(0).Key.Model.Count);
        }

        Assert.Equal([2, 3, 4, 5, 5], counts);
        Assert.Single(_world.LevelManager.WeaponsMap);
    }

    [Fact]
    public void A_seventh_weapon_is_refused_with_a_warning_and_a_known_one_still_strengthens()
    {
        var guns = Enumerable.Range(0, 8).Select(i => Gun("Gun " + i)).ToArray();
        Start(guns);
        // Five picks on top of the starting weapon make six, the most one carrier may hold.
        for (int i = 1; i < 6; i++) _world.GameManager.FireWeaponSelected(new WeaponModel(_world.Config.WeaponMap[i], 0, 0));
        Assert.Equal(6, _world.LevelManager.WeaponsMap.Count);

        _world.GameManager.FireWeaponSelected(new WeaponModel(_world.Config.WeaponMap[6], 0, 0));
        // The limit applies to new weapons alone: number 5 is already carried, so picking it at
        // the limit raises its projectiles from 1 to 2.
        _world.GameManager.FireWeaponSelected(new WeaponModel(_world.Config.WeaponMap[5], 0, 0));

        Assert.Equal(6, _world.LevelManager.WeaponsMap.Count);
        Assert.Contains("Weapon limit reached!", Warnings());
        Assert.Equal(2, _world.LevelManager.WeaponsMap.GetAt(5).Key.Model.Count);
    }

    [Fact]
    public void The_limit_is_per_carrier_so_a_fully_armed_player_meets_an_armed_boss()
    {
        var guns = Enumerable.Range(0, 9).Select(i => Gun("Gun " + i, fireRate: 1000f)).ToArray();
        Start(guns);
        for (int i = 1; i < 6; i++) _world.GameManager.FireWeaponSelected(new WeaponModel(_world.Config.WeaponMap[i], 0, 0));
        // The boss takes configs 6 to 8. They share the map with the player's six, so a limit on
        // the map's total size would refuse them.
        var boss = _world.Enemy(new Vector3(0, 0, 20), new BossConfig { Name = "Boss", Health = 100, WeaponConfigs = [.. Enumerable.Range(6, 3).Select(i => _world.Config.WeaponMap[i])] }, isBoss: true);

        _world.LevelManager.FireBossSpawned(boss);

        var map = _world.LevelManager.WeaponsMap;
        Assert.Equal(6, map.Values.Count(carrier => carrier == _world.Player));
        Assert.Equal(3, map.Values.Count(carrier => carrier == boss));
        Assert.DoesNotContain("Weapon limit reached!", Warnings());
    }

    [Fact]
    public void A_volley_spaces_its_projectiles_and_aims_each_at_the_then_closest_unclaimed_enemy()
    {
        // With frames of 0.05 s and a delay of 0.1 s, a further projectile is due every second
        // frame. The reload of 100 s keeps a second volley out of the count.
        Start(Gun(count: 3, delay: 0.1f, fireRate: 100f));
        var enemy = _world.Enemy(new Vector3(10, 0, 0));

        _world.Frame(0.05f);
        Assert.Single(Bullets);
        Assert.Equal(enemy.View.Position, Bullets[0].AimPosition);
        _world.Frame(0.05f, 2);
        Assert.Equal(2, Bullets.Count);
        _world.Frame(0.05f, 2);
        Assert.Equal(3, Bullets.Count);

        // The only enemy was claimed by the first: the others go to random points near the player.
        Assert.All(Bullets.Skip(1), b => Assert.NotEqual(enemy.View.Position, b.AimPosition));
        // The larger of the two distances is checked, so the random points may lie anywhere in a
        // square of 30 units to each side, corners included.
        Assert.All(Bullets.Skip(1), b => Assert.InRange(MathF.Max(MathF.Abs(b.AimPosition.X), MathF.Abs(b.AimPosition.Z)), 0f, 30f));
        // Each projectile knows its place in the volley, counted from 0, and the volley's size.
        Assert.Equal([0, 1, 2], Bullets.Select(b => b.Model.Number));
        Assert.All(Bullets, b => Assert.Equal(3, b.Model.Numbers));
    }

    /// <summary>
    /// The near limit is exclusive and the far one inclusive: an enemy at exactly 4 is passed over,
    /// while one at exactly 30 is aimed at.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(4.001f, true)]
    [InlineData(30f, true)]
    [InlineData(30.01f, false)]
    public void Targets_lie_beyond_four_units_and_within_the_range(float distance, bool aimed)
    {
        Start(Gun(range: 30f));
        var enemy = _world.Enemy(new Vector3(0, 0, distance));

        _world.Frame();

        Assert.Equal(aimed, Bullets[0].AimPosition == enemy.View.Position);
    }

    /// <summary>
    /// Stops on the frame that brings the wanted count, giving up after 20 frames or 2 s. The check
    /// afterwards also catches an overshoot, where one frame adds more than was wanted.
    /// </summary>
    private void FrameUntil(int bullets)
    {
        for (int i = 0; i < 20 && Bullets.Count < bullets; i++) _world.Frame(0.1f);
        Assert.Equal(bullets, Bullets.Count);
    }

    [Fact]
    public void A_claimed_enemy_is_a_target_again_after_the_next_refill()
    {
        Start(Gun(fireRate: 0.3f));
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        FrameUntil(2);
        // The first shot claimed the lone enemy, so the second has to go elsewhere although the
        // enemy is still in range.
        Assert.NotEqual(enemy.View.Position, Bullets[1].AimPosition);

        _world.GameManager.RefillCachedEnemies();
        FrameUntil(3);

        Assert.Equal(enemy.View.Position, Bullets[2].AimPosition);
    }

    [Fact]
    public void The_bosss_straight_weapons_aim_at_the_player()
    {
        Start(Gun(fireRate: 1000f), Gun("Spit", fireRate: 1000f));
        var boss = _world.Enemy(new Vector3(0, 0, 20), new BossConfig { Name = "Boss", Health = 100, WeaponConfigs = [_world.Config.WeaponMap[1]] }, isBoss: true);
        _world.Frame();
        // Moved after the player's weapon has fired, so the boss's aim must come from the player's
        // current position and not from the origin.
        _world.Player.View.Position = new Vector3(3, 0, 1);

        _world.LevelManager.FireBossSpawned(boss);
        _world.Frame();

        // The player's own shot is in the list too, so the boss's is picked out by team.
        var spit = Bullets.Single(b => b.Model.TeamID == TeamIDType.Enemy);
        Assert.Equal(new Vector3(3, 0, 1), spit.AimPosition);
        Assert.Equal(boss.View.BulletNode.Position, spit.InitPosition);
    }

    [Fact]
    public void While_paused_no_volley_starts_but_a_started_one_completes()
    {
        // The reload of 0.05 s is over long before the volley is, so a new volley would start
        // during the pause if nothing held it back.
        Start(Gun(count: 3, delay: 0.1f, fireRate: 0.05f));
        _world.Frame(0.05f);
        _world.LevelManager.Pause();

        _world.Frame(0.05f, 20);

        Assert.Equal(3, Bullets.Count);
        _world.LevelManager.Unpause();
        // The reload had run out, so a single frame after the pause is enough for the next
        // volley's first projectile.
        _world.Frame(0.05f);
        Assert.Equal(4, Bullets.Count);
    }

    [Fact]
    public void After_the_level_end_weapons_hold_their_fire_and_projectiles_fly_on()
    {
        Start(Gun(fireRate: 0.1f));
        _world.Frame();
        var flying = Bullets[0];
        var before = flying.View.Position;

        _world.LevelManager.FireLevelEnd(false);
        // One second is ten reloads of 0.1 s, so a weapon still firing would add to the list.
        _world.Frame(0.1f, 10);

        Assert.Equal([flying], Bullets);
        // At a speed of 0.001 the projectile has moved by only about a thousandth of a unit, which
        // the exact comparison still notices.
        Assert.NotEqual(before, flying.View.Position);
    }

    [Fact]
    public void A_carrier_that_dies_stops_its_volley_under_way_and_starts_no_other()
    {
        Start(Gun(fireRate: 1000f), Gun("Spit", fireRate: 0.3f, count: 3, delay: 0.1f));
        var boss = _world.Enemy(new Vector3(0, 0, 20), new BossConfig { Name = "Boss", Health = 100, WeaponConfigs = [_world.Config.WeaponMap[1]] }, isBoss: true);
        _world.Frame();
        _world.LevelManager.FireBossSpawned(boss);
        _world.Frame();
        Assert.Single(Bullets, b => b.Model.TeamID == TeamIDType.Enemy);

        // One projectile of three is out. In the second that follows, the other two and further
        // volleys would be due if death did not stop the weapon.
        boss.Die();
        _world.Frame(0.1f, 10);

        Assert.Single(Bullets, b => b.Model.TeamID == TeamIDType.Enemy);
    }

    [Fact]
    public void Disposing_the_module_stops_the_volleys_under_way()
    {
        Start(Gun(fireRate: 1000f, count: 3, delay: 0.1f));
        _world.Frame();
        Assert.Single(Bullets);

        _weapons.Dispose();
        // The two remaining projectiles would be due 0.1 s and 0.2 s after the first, so half a
        // second is enough to reveal a volley still running.
        _world.Frame(0.1f, 5);

        Assert.Empty(Bullets);
        // Counts views in use, not idle ones, so 0 means that the views went back to the pool.
        Assert.Equal(0, _world.WeaponsView!.BulletsPool[0].CountInstances);
    }

    [Fact]
    public void Disposing_the_module_ends_every_projectile_and_returns_every_view()
    {
        Start(Gun(fireRate: 0.1f, count: 2));
        // Runs long enough for several volleys of two, so disposal has to clear a list with many
        // live projectiles.
        _world.Frame(0.1f, 10);
        Assert.NotEmpty(Bullets);

        _weapons.Dispose();

        Assert.Empty(Bullets);
        Assert.Equal(0, _world.WeaponsView!.BulletsPool[0].CountInstances);
    }
}
