using System.Numerics;
using System.Runtime.CompilerServices;
using Game.Config;
using Game.Effect;
using Game.Modules;
using Game.Tests.Battle.Combat;
using Utilities;

namespace Game.Tests.Battle.Pickups;

public sealed class NoticeTests : IDisposable
{
    private readonly PickupsWorld _world = new();

    public void Dispose() => _world.Dispose();

    private List<UINotificationPopupView> LiveNotices() =>
        [.. _world.NoticesView.PopupPool.Content.Children.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.GetComponent<UINotificationPopupView>()!)];

    private Vector3 ScreenPoint(Vector3 world)
    {
        var point = _world.Combat.GameView.Camera.Camera.WorldToScreenPoint(world);
        return new Vector3(point.X, point.Y, 0f);
    }

    public static TheoryData<UINotificationColorType, string> Colours => new()
    {
        { UINotificationColorType.White, "#FFFFFF" },
        { UINotificationColorType.Yellow, "#FFE900" },
        { UINotificationColorType.Red, "#FF0040" },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void A_notice_shows_its_text_in_the_colour_of_its_type_at_the_point_on_screen(UINotificationColorType type, string hex)
    {
        _world.AddNotices();
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-7", new Vector3(3f, 0f, 2f), type);

        var notice = Assert.Single(LiveNotices());
        Assert.Equal("-7", notice.Text);
        Assert.Equal(ColorUtil.HEXToColor(hex), notice.TextColor);
        Assert.Equal(ScreenPoint(new Vector3(3f, 0f, 2f)), notice.Transform.Position);
        Assert.Equal(0f, notice.Alpha);
        Assert.Equal(new Vector3(0.75f), notice.Transform.LocalScale);
    }

    [Fact]
    public void With_damage_numbers_turned_off_no_notice_shows()
    {
        _world.AddNotices();
        _world.Combat.Options.DamageNumbers = false;

        _world.Combat.GameManager.FireSpawnNotificationPopUp("-7", Vector3.Zero, UINotificationColorType.White);

        Assert.Empty(LiveNotices());
    }

    [Fact]
    public void A_notice_rises_50_then_20_more_lingers_fades_and_returns_after_1_4_seconds()
    {
        _world.AddNotices();
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-3", Vector3.Zero, UINotificationColorType.White);
        var notice = Assert.Single(LiveNotices());
        float start = notice.Transform.Position.Y;

        _world.Combat.Frame(0.1f, 3);
        Assert.Equal(start + 50f, notice.Transform.Position.Y, 2);
        Assert.Equal(1f, notice.Alpha, 3);
        Assert.Equal(1f, notice.Transform.LocalScale.X, 3);

        _world.Combat.Frame(0.1f, 5);
        Assert.Equal(start + 70f, notice.Transform.Position.Y, 2);
        _world.Combat.Frame(0.1f, 3);
        Assert.Equal(1f, notice.Alpha, 3);
        _world.Combat.Frame(0.1f, 2);
        Assert.InRange(notice.Alpha, 0.01f, 0.99f);
        Assert.Single(LiveNotices());

        _world.Combat.Frame(0.1f, 2);
        Assert.Empty(LiveNotices());
        Assert.Equal(0, _world.NoticesView.PopupPool.CountInstances);
    }

    [Fact]
    public void A_notice_keeps_its_place_on_screen_as_the_camera_moves_and_runs_on_through_a_pause()
    {
        _world.AddNotices();
        _world.Combat.LevelManager.Pause();
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-3", Vector3.Zero, UINotificationColorType.White);
        var notice = Assert.Single(LiveNotices());
        float x = notice.Transform.Position.X;

        _world.Combat.GameView.Camera.Transform.Position = new Vector3(5f, 0f, 0f);
        _world.Combat.Frame(0.1f, 5);
        Assert.Equal(x, notice.Transform.Position.X);
        _world.Combat.Frame(0.1f, 10);
        Assert.Empty(LiveNotices());
    }

    [Fact]
    public void Past_the_cap_a_new_notice_ends_the_oldest_so_the_newest_numbers_show()
    {
        _world.Combat.Config.DamageNoticesMax = 3;
        _world.AddNotices();
        for (int i = 1; i <= 5; i++)
        {
            _world.Combat.GameManager.FireSpawnNotificationPopUp($"-{i}", Vector3.Zero, UINotificationColorType.White);
            _world.Combat.Frame(0.1f);
        }

        Assert.Equal(["-3", "-4", "-5"], LiveNotices().Select(n => n.Text).Order());
        _world.Combat.Frame(0.1f, 20);
        Assert.Empty(LiveNotices());
        Assert.Equal(0, _world.NoticesView.PopupPool.CountInstances);
    }

    [Fact]
    public void Disposing_puts_animating_notices_back_in_the_pool_at_once()
    {
        var module = _world.AddNotices();
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-1", Vector3.Zero, UINotificationColorType.White);
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-2", Vector3.One, UINotificationColorType.Red);
        _world.Combat.Frame(0.1f, 4);

        module.Dispose();
        Assert.Empty(LiveNotices());
        _world.Combat.Frame(0.1f, 20);
        Assert.Equal(0, _world.NoticesView.PopupPool.CountInstances);
    }

    [Fact]
    public void A_disposed_module_is_let_go_by_the_notices_it_left_animating_also_once_the_next_battle_reuses_them()
    {
        var disposed = ShowThenDispose();
        _world.AddNotices();
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-2", Vector3.Zero, UINotificationColorType.White);
        _world.Combat.Frame(0.1f, 20);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(disposed.IsAlive);
    }

    // Out of line, so no local of the test keeps the module alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShowThenDispose()
    {
        var module = _world.AddNotices();
        _world.Combat.GameManager.FireSpawnNotificationPopUp("-1", Vector3.Zero, UINotificationColorType.White);
        _world.Combat.Frame(0.1f, 4);
        module.Dispose();
        return new WeakReference(module);
    }

    [Fact]
    public void Two_hits_in_one_frame_give_two_blood_effects_and_two_notices_in_the_hit_colours()
    {
        var effects = _world.AddEffects();
        _world.AddNotices();
        var weapons = _world.Combat.AddWeapons();
        _world.Combat.Frame();
        var enemy = _world.Combat.Enemy(new Vector3(10f, 0f, 0f), CombatViews.EnemyKind(health: 12));
        var at = enemy.View.AimPosition;
        _world.Combat.Shoot(weapons, BulletControllerType.Straight, _world.Player, at, at + Vector3.UnitX, damage: 5f, speed: 0.0001f, lifeTime: 100f);
        _world.Combat.Shoot(weapons, BulletControllerType.Straight, _world.Player, at, at + Vector3.UnitX, damage: 9f, speed: 0.0001f, lifeTime: 100f);

        _world.Combat.Frame();

        Assert.Equal(2, effects.Effects.Count);
        Assert.Equal([("-5", ColorUtil.HEXToColor("#FFE900")), ("-7", ColorUtil.HEXToColor("#FF0040"))],
            LiveNotices().Select(n => (n.Text, n.TextColor)));
    }
}
