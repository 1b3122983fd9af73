using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Ads.Networks;
using Game.Managers;
using Game.States;
using Game.Tests.Menu;
using Game.Tests.Support;
using Game.UI.Hud;

namespace Game.Tests.Layout;

/// <summary>Every battle screen laid out in windows of every size and shape, each judged by
/// <see cref="LayoutAudit"/>: the overlay (which the skill choice and the boss bar must leave readable), the
/// pause and leave screens, the skill choice, the boss warning, both results, and an advertisement.</summary>
public sealed class BattleScreensLayoutTests
{
    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void Every_battle_screen_reads_and_reacts_in_the_window(int width, int height)
    {
        using var world = new MenuWorld(width: width, height: height);
        world.Open();
        world.Menu.Model.Energy = 80;
        world.Tap(world.View<BattleHudView>().StartButton);
        Assert.IsType<GamePlayState>(world.States.Current);
        // The start asks for a video on the side; the battle holds still under it.
        Assert.True(world.RunUntil(() => !AdNetworks.Of(world.Scene).IsShowingBreak));
        world.Step(30);
        var level = world.Context.Get<LevelManager>();
        var model = level.Model;
        model.EnemiesKilled = 12_345;
        model.Hearts = 3;
        model.CollectedResourcesMap[Game.Config.ResourceItemType.Cash] = 9_876_543;
        model.SetChanged();
        var faults = new List<string>();
        var overlay = world.View<GamePlayHudView>();

        void Audit(string screen, Transform root, params Transform[] below) =>
            faults.AddRange(LayoutAudit.Faults(world.Scene, [root], below).Select(f => $"{screen}: {f}"));

        Audit("overlay", overlay.Transform);
        // The player's bars, shown from the first touch, under the player in the middle of the screen.
        var bars = world.GameView.BarsHolder;
        bars.GameObject.SetActive(true);
        bars.Position = new System.Numerics.Vector3(width / 2f, height / 2f, 0f);
        Audit("player bars", bars);
        bars.GameObject.SetActive(false);
        world.Huds.ShowAdditional<PauseHudMediator>();
        world.Settle();
        Audit("pause", world.View<PauseHudView>().Transform);
        world.Huds.ShowAdditional<LeaveGameplayHudMediator>();
        world.Settle();
        Audit("leave", world.View<LeaveGameplayHudView>().Transform);
        world.Huds.HideAdditional<LeaveGameplayHudMediator>();
        world.Huds.HideAdditional<PauseHudMediator>();

        level.AddResource(Game.Config.ResourceItemType.GemsGreen, model.ResourcesAmount);
        world.Settle();
        var choice = world.View<SkillSelectionHudView>();
        Assert.True(choice.GameObject.ActiveSelf);
        // The choice sits under the overlay's top, so the clock and the bar stay in view.
        Audit("skill choice", choice.Transform, overlay.Transform.Find("Top")!);
        world.Tap(choice.Slots[0].Button);
        world.Settle();

        model.Elapsed = model.SpawnBossTime - 1f;
        world.Seconds(2);
        world.Settle();
        Assert.True(world.View<BossIncomingHudView>().GameObject.ActiveSelf);
        Audit("boss", world.View<BossIncomingHudView>().Transform, overlay.Transform);

        // Results ask for a video as they open; they are judged once it has gone.
        bool NoBreak() => !AdNetworks.Of(world.Scene).IsShowingBreak;
        world.Huds.ShowSingle<DefeatHudMediator>();
        Assert.True(world.RunUntil(NoBreak));
        Audit("defeat", world.View<DefeatHudView>().Transform);
        world.Huds.ShowSingle<VictoryHudMediator>();
        Assert.True(world.RunUntil(NoBreak));
        Audit("victory", world.View<VictoryHudView>().Transform);

        // The next video needs a moment to load after the one the start asked for.
        world.WaitForAds();
        Game.Ads.AdMgr.Instance!.PlayRewardAd(null, null);
        AdScreen? Screen() => world.Scene.Find(AdScreen.ObjectName)?.GetComponent<AdScreen>();
        Assert.True(world.RunUntil(() => Screen()?.CloseButton?.GameObject.ActiveSelf == true, 10f));
        Audit("advertisement", Screen()!.Transform);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
