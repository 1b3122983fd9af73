/*
 * Checks how LevelManager turns collected pieces into skill milestones. The constructor wires a
 * manager to a BattleClock's timer and records the milestone index at each announcement; the tests
 * then add pieces one at a time and compare that record with the model's state. The two milestones
 * need 3 and 5 green gems.
 */
using Game.Config;
using Game.Managers;
using Game.Tests.Support;
using Injection;

namespace Game.Tests.Battle;

public sealed class SkillMilestoneTests
{
    private readonly BattleClock _clock = new();
    private readonly List<int> _reachedAtIndex = [];
    private readonly LevelManager _manager;

    public SkillMilestoneTests()
    {
        // The boss time is 5 percent of 100 seconds, so five one-second ticks reach it.
        var config = new LevelConfig
        {
            Duration = 100f,
            BossSpawnDelay = 5,
            SkillsInfos = [new SkillsInfo { ResourcesAmount = 3 }, new SkillsInfo { ResourcesAmount = 5 }],
        };
        _manager = new LevelManager(config, 0, 0f);
        var context = new Context();
        context.Install(_clock.Timer);
        // The timer must be in the context before injection, and injection must come before
        // Initialize.
        new Injector(context).Inject(_manager);
        _manager.Initialize();
        // Reading the index inside the handler shows whether the event comes before or after the
        // index advances.
        _manager.ON_REACH_SKILL_MILESTONE += () => _reachedAtIndex.Add(_manager.Model.SkillMilestoneIndex);
    }

    private LevelModel Model => _manager.Model;

    private void Collect(int pieces, ResourceItemType type = ResourceItemType.GemsGreen)
    {
        // Single pieces let a milestone complete partway through a batch, as separate pickups
        // would.
        for (int i = 0; i < pieces; i++) _manager.AddResource(type, 1);
    }

    [Fact]
    public void A_completed_milestone_is_announced_before_the_index_advances_and_the_count_restarts()
    {
        Collect(2);
        Assert.Empty(_reachedAtIndex);

        Collect(1);

        Assert.Equal([0], _reachedAtIndex);
        Assert.Equal((1, 0), (Model.SkillMilestoneIndex, Model.GemsGreen));
        Assert.Equal(5, Model.ResourcesAmount);
    }

    [Fact]
    public void The_last_milestone_repeats_with_the_same_amount()
    {
        // The 17 gems complete index 0 after 3, index 1 after 5 more and index 1 again after
        // another 5, leaving 4 in the count.
        Collect(3 + 5 + 5 + 4);

        Assert.Equal([0, 1, 1], _reachedAtIndex);
        Assert.Equal((1, 4), (Model.SkillMilestoneIndex, Model.GemsGreen));
    }

    [Fact]
    public void The_reset_is_not_announced_on_its_own()
    {
        var observer = new CountingObserver();
        Model.AddObserver(observer);

        Collect(3);

        // One notification per piece; the reset after the third rides on the next one.
        Assert.Equal(3, observer.Count);
        Assert.Equal(0, Model.GemsGreen);
    }

    [Fact]
    public void Any_kind_of_piece_can_complete_a_milestone_that_is_already_full()
    {
        // Setting the count directly bypasses AddResource, so the milestone is full but
        // unannounced until the next piece of another kind arrives.
        Model.GemsGreen = 3;

        Collect(1, ResourceItemType.Cash);

        Assert.Equal([0], _reachedAtIndex);
        Assert.Equal(1, Model.Cash);
    }

    [Fact]
    public void After_the_boss_time_green_gems_pile_up_without_milestones()
    {
        _clock.Seconds(5);
        Assert.True(Model.IsReachSpawnBossTime);

        Collect(7);

        Assert.Empty(_reachedAtIndex);
        Assert.Equal((0, 7), (Model.SkillMilestoneIndex, Model.GemsGreen));
        // Seven gems exceed the 3 needed, so the model still reports the milestone as reached
        // though nothing was announced.
        Assert.True(Model.ReachMilestone);
    }
}
