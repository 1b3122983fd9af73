/*
 * Checks the damage numbers that pop up on screen when a unit is hit. Notice raises the game
 * manager's event, and the notices module answers by showing a pooled popup at the screen position
 * of the hit, or by adding the amount to a number that the same unit got shortly before. A popup
 * rises, lingers, fades and goes back to the pool, also during a pause, and a cap ends the oldest
 * when too many show. The tests advance time in steps of 0.1 seconds and read the active popups
 * through LiveNotices.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Game.Config;
using Game.Effect;
using Game.Enemy;
using Game.Modules;
using Game.Tests.Battle.Combat;
using Game.Unit;
using Utilities;

namespace Game.Tests.Battle.Pickups;

public sealed class NoticeTests : IDisposable
{
    private readonly PickupsWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Only active popups count as showing. They come in child order, which need not be the order
    /// of the hits, so tests that expect differing texts sort them first.
    /// </summary>
    private List<UINotificationPopupView> LiveNotices() =>
        [.. _world.NoticesView.PopupPool.Content.Children.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.GetComponent<UINotificationPopupView>()!)];

    /// <summary>A still enemy far from the player, there to be the target of notices.</summary>
    private EnemyController Target(float x = 40f) => _world.Combat.Enemy(new Vector3(x, 0f, 40f));

    /// <summary>
    /// Only raises the event, so AddNotices must have been called first. Without a given point the
    /// notice belongs to the world origin.
    /// </summary>
    private void Notice(UnitController target, int amount, UINotificationColorType color = UINotificationColorType.White, Vector3 at = default) =>
        _world.Combat.GameManager.FireDamageNotice(target, amount, at, color);

    /// <summary>
    /// Depth is dropped because a notice is placed in the plane of the screen.
    /// </summary>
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
        Notice(Target(), 7, type, new Vector3(3f, 0f, 2f));

        var notice = Assert.Single(LiveNotices());
        Assert.Equal("-7", notice.Text);
        Assert.Equal(ColorUtil.HEXToColor(hex), notice.TextColor);
        Assert.Equal(ScreenPoint(new Vector3(3f, 0f, 2f)), notice.Transform.Position);
        // No frame has run yet, so these are the starting values of the animation: invisible and
        // at three quarters of full size.
        Assert.Equal(0f, notice.Alpha);
        Assert.Equal(new Vector3(0.75f), notice.Transform.LocalScale);
    }

    [Fact]
    public void With_damage_numbers_turned_off_no_notice_shows()
    {
        _world.AddNotices();
        // Switched off after the module was added, so the option has to be looked at when a hit
        // comes in, not only at the start.
        _world.Combat.Options.DamageNumbers = false;

        Notice(_world.Player, 7);

        Assert.Empty(LiveNotices());
    }

    [Fact]
    public void A_notice_rises_50_then_20_more_lingers_fades_and_returns_after_1_4_seconds()
    {
        _world.AddNotices();
        Notice(_world.Player, 3);
        var notice = Assert.Single(LiveNotices());
        float start = notice.Transform.Position.Y;

        // The checks follow the animation: up 50 and fully visible at 0.3 seconds, up 70 by 0.8,
        // still opaque at 1.1, partly faded at 1.3 and gone at 1.5, which is past the full 1.4.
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
        Notice(_world.Player, 3);
        var notice = Assert.Single(LiveNotices());
        float x = notice.Transform.Position.X;

        // The screen point is worked out when the notice is shown, so moving the camera afterwards
        // must not shift it.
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
        // Each hit has its own target, so nothing merges, and all five fall within half a second,
        // so none ends by age. With a cap of 3, the fourth ends the first and the fifth ends the
        // second.
        for (int i = 1; i <= 5; i++)
        {
            Notice(Target(i * 2f), i);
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
        Notice(_world.Player, 1);
        Notice(Target(), 2, UINotificationColorType.Red, Vector3.One);
        _world.Combat.Frame(0.1f, 4);

        module.Dispose();
        Assert.Empty(LiveNotices());
        // Runs past the full life of a notice, so that anything still animating after Dispose has
        // had time to finish before the pool is counted.
        _world.Combat.Frame(0.1f, 20);
        Assert.Equal(0, _world.NoticesView.PopupPool.CountInstances);
    }

    [Fact]
    public void A_disposed_module_is_let_go_by_the_notices_it_left_animating_also_once_the_next_battle_reuses_them()
    {
        // The module is held only through a weak reference from here on. The next module then
        // shows a notice from the same pool, so a callback left on a reused popup would keep the
        // first module alive.
        var disposed = ShowThenDispose();
        _world.AddNotices();
        Notice(_world.Player, 2);
        _world.Combat.Frame(0.1f, 20);

        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second collection frees what they were still holding.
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
        Notice(_world.Player, 1);
        // After 0.4 of its 1.4 seconds the notice is still animating, which is the state in which
        // it could hold on to the module.
        _world.Combat.Frame(0.1f, 4);
        module.Dispose();
        return new WeakReference(module);
    }

    [Fact]
    public void Two_hits_in_one_frame_give_two_blood_effects_and_one_number_that_turns_red_as_they_kill()
    {
        var effects = _world.AddEffects();
        _world.AddNotices();
        var weapons = _world.Combat.AddWeapons();
        _world.Combat.Frame();
        // The hits add up to 14 but the enemy has only 12 health, and the number shows 12: the
        // killing hit counts only for the health that was left.
        var enemy = _world.Combat.Enemy(new Vector3(10f, 0f, 0f), CombatViews.EnemyKind(health: 12));
        var at = enemy.View.AimPosition;
        // The bullets start on the aim point and hardly move, and their life is long, so both are
        // still there to hit in the next frame.
        _world.Combat.Shoot(weapons, BulletControllerType.Straight, _world.Player, at, at + Vector3.UnitX, damage: 5f, speed: 0.0001f, lifeTime: 100f);
        _world.Combat.Shoot(weapons, BulletControllerType.Straight, _world.Player, at, at + Vector3.UnitX, damage: 9f, speed: 0.0001f, lifeTime: 100f);

        _world.Combat.Frame();

        Assert.Equal(2, effects.Effects.Count);
        Assert.Equal([("-12", ColorUtil.HEXToColor("#FF0040"))], LiveNotices().Select(n => (n.Text, n.TextColor)));
    }

    /// <summary>
    /// The first hit is always a yellow 7 and the second a 5, so a merge shows -12 and no merge
    /// shows both numbers. A gap of 0.6 misses a window of 0.5, while 0.8 fits a window of 1. A
    /// window of 0 turns merging off even for two hits at the same moment.
    /// </summary>
    public static TheoryData<float, float, bool, UINotificationColorType, string[]> Merges => new()
    {
        // window, seconds between the hits, the same unit, the second hit's colour: the numbers showing after it
        { 0.5f, 0.2f, true, UINotificationColorType.Yellow, ["-12"] },
        { 0.5f, 0.2f, true, UINotificationColorType.Red, ["-12"] },
        { 0.5f, 0f, true, UINotificationColorType.Yellow, ["-12"] },
        { 0.5f, 0.6f, true, UINotificationColorType.Yellow, ["-5", "-7"] },
        { 0.5f, 0.2f, false, UINotificationColorType.Yellow, ["-5", "-7"] },
        { 0f, 0f, true, UINotificationColorType.Yellow, ["-5", "-7"] },
        { 1f, 0.8f, true, UINotificationColorType.Yellow, ["-12"] },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void A_hit_on_a_unit_whose_number_is_fresh_adds_to_it_in_the_colour_of_the_latest_hit(
        float window, float gap, bool sameUnit, UINotificationColorType second, string[] shown)
    {
        _world.Combat.Config.DamageNoticeMergeSeconds = window;
        _world.AddNotices();
        var first = Target();
        Notice(first, 7, UINotificationColorType.Yellow);
        // Rounded because a float division such as 0.6 / 0.1 may land just below the whole number,
        // and the cast alone would then drop a frame. A gap of 0 runs no frame at all.
        _world.Combat.Frame(0.1f, (int)MathF.Round(gap / 0.1f));

        Notice(sameUnit ? first : Target(44f), 5, second);

        var live = LiveNotices();
        Assert.Equal(shown, live.Select(n => n.Text).Order());
        // The number that took the second hit is -12 after a merge and -5 otherwise, and that one
        // must have the second hit's colour.
        var newest = live.Single(n => n.Text == (shown.Length == 1 ? "-12" : "-5"));
        Assert.Equal(ColourOf(second), newest.TextColor);
    }

    [Fact]
    public void The_window_runs_from_the_number_first_showing_so_steady_fire_gives_a_new_number_each_window()
    {
        _world.AddNotices();
        var target = Target();
        // The hits come at 0, 0.3 and 0.6 seconds. The second joins the first to make -4, and the
        // third falls outside the window and starts a new -2. If each merge restarted the window,
        // the third would also join and a single -6 would show.
        for (int i = 0; i < 3; i++)
        {
            Notice(target, 2);
            _world.Combat.Frame(0.1f, 3);
        }

        Assert.Equal(["-2", "-4"], LiveNotices().Select(n => n.Text).Order());
    }

    [Fact]
    public void A_merged_number_pops_fully_visible_above_the_latest_hit_and_lives_on_from_there()
    {
        _world.AddNotices();
        var target = Target();
        Notice(target, 7, at: new Vector3(3f, 0f, 2f));
        _world.Combat.Frame(0.1f, 4);
        Notice(target, 5, at: new Vector3(4f, 0f, 2f));

        var notice = Assert.Single(LiveNotices());
        // The merged number skips the rise: it appears at once 50 above the new point, opaque and
        // larger than normal, and then settles back to scale 1.
        Assert.Equal(ScreenPoint(new Vector3(4f, 0f, 2f)) + new Vector3(0f, 50f, 0f), notice.Transform.Position);
        Assert.Equal(1f, notice.Alpha);
        Assert.True(notice.Transform.LocalScale.X > 1f);

        // 1.4 s after the first hit an unmerged number would be gone; this one ends 1.25 s after the merge.
        _world.Combat.Frame(0.1f, 11);
        Assert.Single(LiveNotices());
        Assert.Equal(1f, notice.Transform.LocalScale.X, 3);
        _world.Combat.Frame(0.1f, 2);
        Assert.Empty(LiveNotices());
        Assert.Equal(0, _world.NoticesView.PopupPool.CountInstances);
    }

    [Fact]
    public void Under_the_cap_a_merged_number_counts_as_new_and_a_number_ended_early_takes_no_more_hits()
    {
        _world.Combat.Config.DamageNoticesMax = 2;
        _world.AddNotices();
        var (a, b, c) = (Target(30f), Target(34f), Target(38f));
        // The third hit turns a's number into -4 and makes it newer than b's, so c's hit ends b's
        // -2 as the oldest. What remains is 1 + 3 for a and 4 for c.
        Notice(a, 1);
        Notice(b, 2);
        Notice(a, 3);
        Notice(c, 4);

        Assert.Equal(["-4", "-4"], LiveNotices().Select(n => n.Text));
        // b's earlier number has ended, so this hit starts a fresh -5 and does not make -7. It
        // also exceeds the cap and ends a's number, now the oldest, which leaves c's -4.
        Notice(b, 5);

        Assert.Equal(["-4", "-5"], LiveNotices().Select(n => n.Text).Order());
    }

    /// <summary>
    /// The last arm stands for red and would also catch any colour type not named above it.
    /// </summary>
    private static Engine.Mathematics.Color ColourOf(UINotificationColorType type) => ColorUtil.HEXToColor(type switch
    {
        UINotificationColorType.White => "#FFFFFF",
        UINotificationColorType.Yellow => "#FFE900",
        _ => "#FF0040",
    });
}
