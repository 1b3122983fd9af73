/*
 * Checks the level's clock, pause and end in LevelManager, and the starting values of its
 * LevelModel. Start builds a manager on a BattleClock's timer, and the tests then run whole
 * seconds and read Elapsed. Events are collected in lists or counters, so both their number and
 * their order can be checked. No scene or battle state takes part.
 */
using Game.Config;
using Game.Managers;
using Injection;

namespace Game.Tests.Battle;

public sealed class LevelManagerTests
{
    private readonly BattleClock _clock = new();

    /// <summary>
    /// BossSpawnDelay is a percentage of Duration, so the defaults put the boss at second 5.
    /// Without milestones there is a single one, at 5 resources.
    /// </summary>
    private static LevelConfig Level(float duration = 10f, int bossSpawnDelay = 50, params int[] milestones) => new()
    {
        Name = "Level",
        Label = "Meadow",
        Duration = duration,
        BossSpawnDelay = bossSpawnDelay,
        SkillsInfos = [.. (milestones.Length == 0 ? [5] : milestones).Select(amount => new SkillsInfo { ResourcesAmount = amount })],
    };

    /// <summary>
    /// The timer has to be in the context before the injection, and the injection has to come
    /// before Initialize, which starts the counting.
    /// </summary>
    private LevelManager Start(LevelConfig config, float durationMax = 0f)
    {
        var manager = new LevelManager(config, level: 0, durationMax);
        var context = new Context();
        context.Install(_clock.Timer);
        new Injector(context).Inject(manager);
        manager.Initialize();
        return manager;
    }

    [Fact]
    public void The_model_starts_from_the_level_and_the_saved_record()
    {
        var config = Level(duration: 75f, bossSpawnDelay: 90);
        // The first number is a percentage of the duration: of 75 seconds, 20 gives 15, 40 gives
        // 30 and 60 gives 45. The two cash drops are equal by value and so share one key.
        config.ResourceInfos =
        [
            new(20, new ResourceInfo(ResourceItemType.Cash, 15)),
            new(40, new ResourceInfo(ResourceItemType.GemsPink, 1)),
            new(60, new ResourceInfo(ResourceItemType.Cash, 15)),
        ];

        var model = new LevelModel(config, level: 2, durationMax: 37f);

        // 90 percent of 75 seconds.
        Assert.Equal(67.5f, model.SpawnBossTime);
        Assert.Equal((2, 37f, "Meadow", 0f, 0), (model.Level, model.DurationMax, model.Label, model.Elapsed, model.SkillMilestoneIndex));
        Assert.All(Enum.GetValues<ResourceItemType>(), type => Assert.Equal(0, model.CollectedResourcesMap[type]));
        // An equal drop later in the list replaces the earlier one.
        Assert.Equal(2, model.SpawnResourcesMap.Count);
        Assert.Equal(45f, model.SpawnResourcesMap[new ResourceInfo(ResourceItemType.Cash, 15)]);
        Assert.Equal(30f, model.SpawnResourcesMap[new ResourceInfo(ResourceItemType.GemsPink, 1)]);
    }

    /// <summary>
    /// The boss is due at the first counted second that reaches its time: 50 percent of 10 is
    /// second 5, 45 percent is 4.5 and so also second 5, and 0 percent still waits for second 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 50, 5)]
    [InlineData(10f, 45, 5)]
    [InlineData(10f, 0, 1)]
    public void The_clock_counts_whole_seconds_until_the_boss_time_then_stops_for_good(float duration, int delay, int bossSecond)
    {
        var manager = Start(Level(duration, delay));
        var bossAt = new List<float>();
        manager.ON_REACH_SPAWN_BOSS_TIME += () => bossAt.Add(manager.Model.Elapsed);

        _clock.Seconds(bossSecond - 1);
        Assert.Empty(bossAt);
        // Runs far past the boss time, so a second event or a clock that kept counting would show
        // below.
        _clock.Seconds(20);

        Assert.Equal([(float)bossSecond], bossAt);
        Assert.Equal(bossSecond, manager.Model.Elapsed);
        Assert.True(manager.Model.IsReachSpawnBossTime);
    }

    /// <summary>
    /// Three seconds stay short of the boss time at 5, where counting would stop.
    /// </summary>
    [Fact]
    public void Each_counted_second_notifies_the_model()
    {
        var manager = Start(Level());
        var observer = new Support.CountingObserver();
        manager.Model.AddObserver(observer);

        _clock.Seconds(3);

        Assert.Equal(3, observer.Count);
    }

    /// <summary>
    /// The boss is due at 50 percent of 20, which is 10 counted seconds. Three before the pause and
    /// six after make nine, so the event must wait for one more.
    /// </summary>
    [Fact]
    public void Pausing_ten_seconds_delays_the_boss_ten_seconds_and_the_paused_seconds_are_lost()
    {
        var manager = Start(Level(duration: 20f, bossSpawnDelay: 50));
        int bossSeconds = 0;
        manager.ON_REACH_SPAWN_BOSS_TIME += () => bossSeconds++;

        _clock.Seconds(3);
        manager.Pause();
        _clock.Seconds(10);
        Assert.Equal(3f, manager.Model.Elapsed);
        manager.Unpause();
        _clock.Seconds(6);
        Assert.Equal(0, bossSeconds);
        _clock.Seconds(1);

        Assert.Equal(1, bossSeconds);
        Assert.Equal(10f, manager.Model.Elapsed);
    }

    /// <summary>
    /// Pauses do not nest: a single Unpause releases both, yet the repeated Pause is announced as
    /// well.
    /// </summary>
    [Fact]
    public void One_unpause_ends_any_number_of_pauses_and_each_call_is_announced()
    {
        var manager = Start(Level());
        var announced = new List<bool>();
        manager.ON_PAUSE += announced.Add;

        manager.Pause();
        manager.Pause();
        manager.Unpause();
        _clock.Seconds(2);

        Assert.Equal([true, true, false], announced);
        Assert.False(manager.IsPause);
        Assert.Equal(2f, manager.Model.Elapsed);
    }

    /// <summary>
    /// The cover and the pause are separate holds, and IsPause is true while either is on. The test
    /// drops the cover while paused, then the pause while covered, and the clock stays at 0
    /// throughout. It counts its two seconds once both are gone.
    /// </summary>
    [Fact]
    public void A_cover_holds_the_level_like_a_pause_and_neither_ends_the_other()
    {
        var manager = Start(Level(duration: 100f));
        var announced = new List<bool>();
        manager.ON_PAUSE += announced.Add;

        manager.SetCovered(true);
        _clock.Seconds(2);
        Assert.True(manager.IsPause);
        Assert.Equal(0f, manager.Model.Elapsed);

        manager.Pause();
        manager.SetCovered(false);
        _clock.Seconds(2);
        Assert.True(manager.IsPause);

        manager.SetCovered(true);
        manager.Unpause();
        _clock.Seconds(2);
        Assert.True(manager.IsPause);

        manager.SetCovered(false);
        _clock.Seconds(2);
        Assert.Equal(2f, manager.Model.Elapsed);
        // Six calls give four announcements, with false coming last, so a listener is not told to
        // resume while one hold remains.
        Assert.Equal([true, true, true, false], announced);
    }

    [Fact]
    public void The_level_end_stops_the_clock_until_the_next_start()
    {
        // A duration of 100 puts the boss at second 50, so the end is what stops the clock here.
        var manager = Start(Level(duration: 100f));
        var ends = new List<bool>();
        manager.ON_LEVEL_END += ends.Add;

        _clock.Seconds(2);
        manager.FireLevelEnd(false);
        _clock.Seconds(5);

        Assert.Equal([false], ends);
        Assert.True(manager.GameEnd);
        Assert.Equal(2f, manager.Model.Elapsed);

        // The same manager can be started again after Dispose, and Initialize clears the ended
        // flag.
        manager.Dispose();
        manager.Initialize();
        Assert.False(manager.GameEnd);
    }

    [Fact]
    public void After_dispose_no_second_reaches_the_clock()
    {
        var manager = Start(Level(duration: 100f));
        _clock.Seconds(2);

        // Without a level end or a pause, Dispose is the one thing here that can stop the count.
        manager.Dispose();
        _clock.Seconds(5);

        Assert.Equal(2f, manager.Model.Elapsed);
    }
}
