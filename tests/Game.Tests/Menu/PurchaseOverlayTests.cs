/*
 * Follows the purchase overlay's message from a shop event until it clears one second after the
 * end event. The events are raised by name on the world's IAPManager, so no real purchase runs,
 * and time passes only through Step at a sixtieth of a second per frame. The overlay's screen is
 * already open with the menu; its text and background tell whether it shows anything.
 */
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class PurchaseOverlayTests
{
    [Theory]
    [InlineData("ON_PURCHASE_FAILED")]
    [InlineData("ON_RESTORE_PURCHASES_END")]
    public void An_end_with_a_message_shows_it_for_one_second_then_clears(string end)
    {
        using var world = new MenuWorld();
        world.Open();
        var overlay = world.View<PurchaseHudView>();

        Events.Raise(world.Purchases, "ON_PURCHASE_CLICKED");
        Assert.Equal("purchase processing...", overlay.InfoText.Text);
        Assert.True(overlay.BackgroundImage.ActiveSelf);

        Events.Raise(world.Purchases, end, "Card declined");
        Assert.Equal("Card declined", overlay.InfoText.Text);
        // 57 frames are 0.95 seconds, just short of the one-second limit.
        world.Step(57);
        Assert.Equal("Card declined", overlay.InfoText.Text);
        Assert.True(overlay.BackgroundImage.ActiveSelf);

        // Four more make 61 frames, about 1.02 seconds, so the limit has now passed.
        world.Step(4);
        Assert.Equal("", overlay.InfoText.Text);
        Assert.False(overlay.BackgroundImage.ActiveSelf);
    }

    [Fact]
    public void A_completed_purchase_keeps_its_message_until_the_second_is_up()
    {
        using var world = new MenuWorld();
        world.Open();
        var overlay = world.View<PurchaseHudView>();

        Events.Raise(world.Purchases, "ON_RESTORE_PURCHASES");
        Assert.Equal("restoring purchases...", overlay.InfoText.Text);
        // This event carries no message, so the restoring text stays up until the second is over.
        Events.Raise(world.Purchases, "ON_PURCHASE_PROCESS_COMPLETE");
        world.Step(57);
        Assert.Equal("restoring purchases...", overlay.InfoText.Text);

        world.Step(4);
        Assert.Equal("", overlay.InfoText.Text);
        Assert.False(overlay.BackgroundImage.ActiveSelf);
    }

    [Fact]
    public void Without_a_status_event_the_overlay_stays_empty_and_hidden()
    {
        using var world = new MenuWorld();
        world.Open();
        world.Step(120);

        var overlay = world.View<PurchaseHudView>();
        // The screen object itself stays active; being hidden means that its background is off and
        // its text empty.
        Assert.True(overlay.GameObject.ActiveSelf);
        Assert.Equal("", overlay.InfoText.Text);
        Assert.False(overlay.BackgroundImage.ActiveSelf);
    }
}
