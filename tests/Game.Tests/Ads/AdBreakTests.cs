/*
 * Drives an AdBreak by hand through Advance, with no scene or real clock, and records its listener
 * calls in a Journal. Comparing the whole list checks the order of the calls and that none is
 * repeated.
 */
using Game.Ads.Networks;

namespace Game.Tests.Ads;

public class AdBreakTests
{
    private sealed class Journal : IAdBreakListener
    {
        public List<string> Calls { get; } = [];
        public void OnBreakEnded(AdBreak adBreak) => Calls.Add("ended");
        public void OnBreakClicked(AdBreak adBreak) => Calls.Add("clicked");
        public void OnBreakClosed(AdBreak adBreak) => Calls.Add(adBreak.WatchedToEnd ? "closed watched" : "closed early");
    }

    [Fact]
    public void The_close_button_works_only_once_it_has_appeared()
    {
        var journal = new Journal();
        var adBreak = new AdBreak(journal, "TopOn", AdFormat.RewardedVideo, true, seconds: 5f, closeButtonAfter: 3f);

        adBreak.Advance(2.9f);
        Assert.False(adBreak.Close());
        // The total is now 3.1 seconds, past the 3 at which closing becomes possible.
        adBreak.Advance(0.2f);
        Assert.True(adBreak.Close());
        Assert.False(adBreak.Close());

        // Of three Close calls one took effect, and at 3.1 of 5 seconds the video counts as not
        // watched to its end.
        Assert.Equal(["closed early"], journal.Calls);
    }

    [Fact]
    public void The_countdown_ends_once_and_nothing_is_reported_after_close()
    {
        var journal = new Journal();
        var adBreak = new AdBreak(journal, "TradPlus", AdFormat.Interstitial, false, seconds: 2f, closeButtonAfter: 1f);

        adBreak.Advance(1.5f);
        adBreak.Click();
        // Crosses the end at 2 seconds (1.5 + 1); the next Advance must not report it again.
        adBreak.Advance(1f);
        adBreak.Advance(1f);
        adBreak.Close();
        adBreak.Click();
        adBreak.Advance(5f);

        Assert.Equal(["clicked", "ended", "closed watched"], journal.Calls);
        Assert.Equal(0f, adBreak.SecondsLeft);
    }

    [Theory]
    [InlineData(-1f, 10f, false)] // no auto close in a window
    [InlineData(1f, 3f, true)]    // never before the close button would allow
    public void Auto_close_respects_the_close_button(float autoCloseAfter, float advance, bool closed)
    {
        var adBreak = new AdBreak(new Journal(), "LevelPlay", AdFormat.RewardedVideo, true, seconds: 5f, closeButtonAfter: 3f, autoCloseAfter);
        adBreak.Advance(2.9f);
        Assert.False(adBreak.IsClosed);
        // The theory's advance is the total time, so the 2.9 seconds already spent are subtracted.
        // With auto close at 1 the break is still open at 2.9 and closes at 3.
        adBreak.Advance(advance - 2.9f);
        Assert.Equal(closed, adBreak.IsClosed);
    }
}
