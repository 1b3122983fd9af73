using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Game.Collectible;
using Game.Config;
using Game.Managers;
using Game.Modules;
using Game.States;
using Game.UI;
using Game.UI.Hud;
using Game.UI.Pool;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// Battles fought and left one after another, through the lobby's start button and the result screen's
/// confirm: each must give back everything it made, or a long session grows with every battle.
/// </summary>
public sealed class BattleTeardownTests : IDisposable
{
    private const float BattleSeconds = 12f;

    /// <summary>More pickups at once than their pools are authored to hold.</summary>
    private const int PickupBurst = 150;

    private readonly BattleRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>What the scene and the game clock hold in the menu after a battle; idle pooled instances are
    /// left out of the objects, as pools keep up to their authored number of them.</summary>
    private readonly record struct Holdings(
        int Objects, int Renderers, int Cameras, int Lights, int UpdatingBehaviours, int Routines, int Tweens, int ClockHandlers);

    [Fact]
    public void The_menu_after_the_fourth_battle_holds_what_it_held_after_the_first()
    {
        FightAndLeave();
        var first = Measure();

        for (int i = 0; i < 3; i++) FightAndLeave();

        Assert.Equal(first, Measure());
    }

    [Fact]
    public void A_crowded_battle_leaves_no_pool_above_its_authored_size()
    {
        FightAndLeave(burst: true);

        var pools = Pools().ToList();
        Assert.Contains(pools, pool => pool.Content.GameObject.Name == "GemsGreenPool");
        Assert.All(pools, pool =>
        {
            Assert.Equal(0, pool.CountInstances);
            Assert.InRange(pool.IdleInstances.Count, 0, pool.AuthoredCount);
        });
    }

    [Fact]
    public void A_battle_left_is_not_kept_alive_by_anything_it_joined()
    {
        var left = FightAndLeaveRemembering();

        Press(View<BattleHudView>().StartButton);
        _run.Seconds(1f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(left, battlePart => Assert.False(battlePart.IsAlive));
    }

    /// <summary>The battle's state and its two managers, held weakly, once the game is back in the menu.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] FightAndLeaveRemembering()
    {
        var parts = new WeakReference[]
        {
            new(_run.States.Current), new(_run.Context.Get<GameManager>()), new(_run.Context.Get<LevelManager>()),
        };
        FightAndLeave();
        return parts;
    }

    /// <summary>Plays the current battle for a while (with <paramref name="burst"/>, a shower of every kind of
    /// pickup too), ends it, and confirms the result screen back to the menu; the next battle starts from the
    /// lobby's start button.</summary>
    private void FightAndLeave(bool burst = false)
    {
        if (_run.States.Current is not GamePlayState) Press(View<BattleHudView>().StartButton);
        var battle = Assert.IsType<GamePlayState>(_run.States.Current);
        if (burst)
        {
            var pickups = battle.LevelModules.OfType<CollectiblesModule>().Single();
            foreach (var kind in new[] { ResourceItemType.Cash, ResourceItemType.GemsGreen, ResourceItemType.GemsPink })
                pickups.SpawnCollectiblesPool(kind, PickupBurst, 20f, 30f, Vector3.Zero, CollectibleStateType.Idle);
        }
        _run.Seconds(BattleSeconds);
        _run.LevelManager.FireLevelEnd(false);
        _run.Seconds(3f);
        Press(View<DefeatHudView>().ConfirmButton);
        _run.Seconds(3f);
    }

    private T View<T>() where T : BaseHud => _run.GameView.Huds.OfType<T>().Single();

    private static void Press(Button button) => button.OnPointerClick(new PointerEventData(0));

    private IEnumerable<ComponentPoolFactory> Pools() =>
        _run.Scene.Roots.SelectMany(root => root.GameObject.GetComponentsInChildren<ComponentPoolFactory>(includeInactive: true));

    private Holdings Measure()
    {
        var scene = _run.Scene;
        var rendering = scene.Rendering;
        int objects = scene.Roots.Sum(CountObjects) - Pools().SelectMany(pool => pool.IdleInstances).Sum(idle => CountObjects(idle.Transform));
        return new Holdings(objects, rendering.Renderers.Count, rendering.Cameras.Count, rendering.Lights.Count,
            scene.UpdatingBehaviourCount, scene.Scheduler.RoutineCount, scene.Tweens.ActiveCount, _run.Timer.HandlerCount);
    }

    private static int CountObjects(Transform transform)
    {
        int count = 1;
        for (int i = 0; i < transform.ChildCount; i++) count += CountObjects(transform.GetChild(i));
        return count;
    }
}
