/*
 * Checks how the stats bar restores energy over time and what it displays. Menu() sets a small
 * maximum and a 300 s interval, saves the energy and the date the interval counts from, then
 * reopens the bar so that it starts from those values. The tests move time on with Seconds() and
 * read the countdown, the model and the saved date. The date persists between openings, which is
 * how time spent with the bar closed is counted later. The remaining tests cover the bar's texts,
 * its add button and a clock change.
 */
using Engine.Tests.Support;
using Game.Domain;
using Game.UI.Hud;
using Game.Utilities;

namespace Game.Tests.Menu;

public sealed class EnergyRestoreTests
{
    /// <summary>A menu whose energy restores one point every 300 s up to 5, with the stats bar reopened
    /// at <paramref name="energy"/> and the interval counted from <paramref name="secondsAgo"/> seconds ago.</summary>
    private static (MenuWorld World, StatsHudMediator Bar) Menu(int energy, int secondsAgo)
    {
        // Open() already shows the bar with the default settings, so the limits, energy and date
        // are written afterwards and the bar is reopened last. Reopening earlier would start it
        // from the old values.
        var world = new MenuWorld();
        world.Open();
        world.Config.EnergyMax = 5;
        world.Config.EnergyRestoreInterval = 300;
        world.Menu.Model.Energy = energy;
        world.Menu.Model.Save();
        DateUtils.SaveDate(GameConstants.EnergyRestoreLastDateKey, DateUtils.Now.AddSeconds(-secondsAgo));
        return (world, world.Reopen<StatsHudMediator>());
    }

    /// <summary>
    /// The text is minutes and seconds without padding, so one second left reads "0:1", and it is
    /// empty when nothing is being restored.
    /// </summary>
    private static string Countdown(MenuWorld world) => world.View<StatsHudView>().GameStats.EnergyTimeText.Text;

    private static string EnergyText(MenuWorld world) => world.View<StatsHudView>().GameStats.EnergyText.Text;

    [Fact]
    public void The_countdown_runs_down_to_the_gain_and_starts_the_next_interval_at_it()
    {
        var (world, bar) = Menu(energy: 3, secondsAgo: 0);
        using (world)
        {
            // After 299 of the 300 s one second is left and no energy has come yet.
            world.Seconds(299);
            Assert.Equal("0:1", Countdown(world));
            Assert.Equal(3, world.Menu.Model.Energy);

            // The gain falls on the 300th second, in the same tick that shows "0:0". One second
            // later 299 s remain of the new interval, which reads "4:59".
            world.Seconds(1);
            Assert.Equal("0:0", Countdown(world));
            Assert.Equal(4, world.Menu.Model.Energy);
            Assert.Equal(4, GameModel.Load(world.Config).Energy);
            Assert.Equal("4/5", EnergyText(world));

            world.Seconds(1);
            Assert.Equal("4:59", Countdown(world));
            Assert.True(bar.IsRestoreProcess);
        }
    }

    [Fact]
    public void Time_passed_while_the_bar_was_closed_is_caught_up_at_its_first_tick()
    {
        var (world, _) = Menu(energy: 1, secondsAgo: 1000);
        using (world)
        {
            // By the first tick 1001 s have passed, which holds three whole intervals, so the
            // energy goes from 1 to 4.
            world.Seconds(1);
            Assert.Equal(4, world.Menu.Model.Energy);
            Assert.Equal("0:0", Countdown(world));

            // The 101 s left over from the catch-up do not shorten the next interval: 299 s bring
            // nothing and the 300th brings the fifth point. That reaches the maximum, so the
            // countdown goes blank.
            world.Seconds(299);
            Assert.Equal(4, world.Menu.Model.Energy);
            world.Seconds(1);
            Assert.Equal(5, world.Menu.Model.Energy);
            Assert.Equal("", Countdown(world));
        }
    }

    [Fact]
    public void No_energy_comes_while_the_bar_is_closed_and_the_saved_date_stays()
    {
        var (world, _) = Menu(energy: 2, secondsAgo: 0);
        using (world)
        {
            var saved = DateUtils.LoadDate(GameConstants.EnergyRestoreLastDateKey);
            // With the bar hidden nothing advances the restore: 650 s leave both the energy and
            // the saved date as they were.
            world.Huds.HideAdditional<StatsHudMediator>();
            world.Seconds(650);
            Assert.Equal(2, world.Menu.Model.Energy);
            Assert.Equal(saved, DateUtils.LoadDate(GameConstants.EnergyRestoreLastDateKey));

            world.Huds.ShowAdditional<StatsHudMediator>();
            // The first tick after reopening sees 651 s since the saved date, two whole intervals,
            // so 2 becomes 4.
            world.Seconds(1);
            Assert.Equal(4, world.Menu.Model.Energy);
        }
    }

    [Fact]
    public void Spending_from_the_maximum_starts_the_countdown_then()
    {
        // The saved date is 5000 s old while the energy is full. If it still counted after the
        // spending below, the spent point would come straight back.
        var (world, bar) = Menu(energy: 5, secondsAgo: 5000);
        using (world)
        {
            world.Seconds(3);
            Assert.False(bar.IsRestoreProcess);
            Assert.Equal("", Countdown(world));

            var model = world.Menu.Model;
            model.Energy -= 1;
            model.Save();
            // SetChanged tells the bar about the spending. No time runs before the next checks, so
            // the bar has to start the restore and save the current date within this call.
            model.SetChanged();

            Assert.True(bar.IsRestoreProcess);
            Assert.Equal(DateUtils.Now, DateUtils.LoadDate(GameConstants.EnergyRestoreLastDateKey));
            world.Seconds(1);
            Assert.Equal("4:59", Countdown(world));
            Assert.Equal(4, model.Energy);
        }
    }

    [Fact]
    public void Energy_bought_above_the_maximum_stays_and_only_stops_the_restore()
    {
        var (world, bar) = Menu(energy: 3, secondsAgo: 0);
        using (world)
        {
            world.Menu.Model.SaveResource(Game.Config.ResourceItemType.Energy, 20);
            // 400 s is longer than one interval, so a restore still running would have changed the
            // 23 (3 + 20) or cut it down to 5.
            world.Seconds(400);

            Assert.False(bar.IsRestoreProcess);
            Assert.Equal(23, world.Menu.Model.Energy);
            Assert.Equal("23/5", EnergyText(world));
        }
    }

    [Fact]
    public void Cash_shows_in_full_while_gems_use_the_short_form()
    {
        using var world = new MenuWorld();
        world.Open();
        var model = world.Menu.Model;

        model.Cash = 1234567;
        model.Gems = 1234567;
        model.SetChanged();

        var stats = world.View<StatsHudView>().GameStats;
        Assert.Equal("1234567", stats.CashText.Text);
        Assert.Equal(global::Utilities.MathUtil.NiceCash(1234567), stats.GemsText.Text);
        // Guards the check above it: if NiceCash returned the plain digits, both texts would match
        // and the short form would go untested.
        Assert.NotEqual("1234567", stats.GemsText.Text);
    }

    [Fact]
    public void The_bar_shows_the_players_name_and_the_energy_out_of_its_maximum()
    {
        using var world = new MenuWorld();
        world.Open();
        var stats = world.View<StatsHudView>();

        Assert.Equal(world.Config.PlayerConfig.Label, stats.PlayerStats.LabelText.Text);
        Assert.Equal($"{world.Menu.Model.Energy}/{world.Config.EnergyMax}", stats.GameStats.EnergyText.Text);
    }

    [Fact]
    public void The_add_energy_button_opens_the_energy_popup()
    {
        using var world = new MenuWorld();
        world.Open();

        world.Tap(world.View<StatsHudView>().GameStats.AddEnergyButton);

        Assert.True(world.Huds.IsShowed<PurchaseEnergyHudMediator>());
        Assert.True(world.View<PurchaseEnergyHudView>().GameObject.ActiveSelf);
    }

    [Theory]
    // local time jumps an hour ahead, or falls an hour back, while the countdown runs
    [InlineData(true)]
    [InlineData(false)]
    public void Time_across_a_daylight_saving_change_counts_as_it_passed(bool spring)
    {
        var change = spring ? DaylightSavingZone.SpringChange : DaylightSavingZone.AutumnChange;
        // The clock starts 100 s before the change, so the 299 s run below end 199 s after it.
        // Counted in local time, the spring jump would make them 3899 s, twelve intervals at once,
        // and the autumn one would make them negative.
        using var world = new MenuWorld(now: change.AddSeconds(-100), timeZone: DaylightSavingZone.CentralEurope);
        world.Open();
        world.Config.EnergyMax = 5;
        world.Config.EnergyRestoreInterval = 300;
        world.Menu.Model.Energy = 1;
        world.Menu.Model.Save();
        // The start is saved from the UTC clock, which does not jump at the change.
        DateUtils.SaveDate(GameConstants.EnergyRestoreLastDateKey, DateUtils.UtcNow);
        world.Reopen<StatsHudMediator>();

        world.Seconds(299);
        // Makes sure the run really crossed the change, without which the countdown check would
        // prove nothing.
        Assert.True(DateUtils.UtcNow > change);
        Assert.Equal("0:1", Countdown(world));
        Assert.Equal(1, world.Menu.Model.Energy);

        world.Seconds(1);
        Assert.Equal(2, world.Menu.Model.Energy);
    }
}
