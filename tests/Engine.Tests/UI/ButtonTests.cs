/*
 * Drives buttons with a simulated pointer and reads the outcome from click counters, button state
 * and recorded draw commands. Input set on the fixture takes effect at the next step, so the tests
 * that hold the mouse step once after pressing and again after releasing. Tints are checked mainly
 * on the sprite command of the button's image, which shows what is really drawn.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Buttons under the pointer: presses passed up from their labels, interactability, and the press tint.</summary>
public class ButtonTests
{
    /// <summary>
    /// Middle of the 1080 × 1920 canvas, where controls placed at offset zero lie.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void A_label_on_a_button_passes_the_press_up_to_the_button()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(300f, 100f));
        // The label covers the button's middle, so the tap lands on the text first and has to
        // travel up to the parent.
        var text = ui.PointRect("Text", button.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 60f));
        text.GameObject.AddComponent<Label>().Text = "PLAY";

        ui.Tap(Centre);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_non_interactable_button_swallows_the_press_without_clicking()
    {
        var ui = new UiFixture();
        // Created first and larger, so it lies beneath the second button at the tapped point; a
        // click counted here would mean the press fell through.
        var (below, belowClicks) = ui.Button("Below", null, Vector2.Zero, new Vector2(300f, 300f));
        var (button, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));
        button.Interactable = false;

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        Assert.False(button.IsPressed);
        Assert.Equal(button.DisabledColor, button.CurrentTint);
        ui.Input.Mouse(Centre, held: false);
        ui.Step();

        Assert.Equal(0, clicks());
        Assert.Equal(0, belowClicks());

        button.Interactable = true;
        ui.Tap(Centre);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_button_under_a_non_interactable_group_does_not_click()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));
        // The group sits on the canvas object, above the button in the hierarchy, so the button is
        // blocked although its own Interactable is untouched.
        var group = ui.CanvasObject.AddComponent<CanvasGroup>();
        group.Interactable = false;

        ui.Tap(Centre);
        Assert.Equal(0, clicks());
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void A_pressed_button_is_tinted_until_release()
    {
        var ui = new UiFixture();
        var (button, _) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        Assert.Equal(button.PressedColor, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);

        ui.Input.Mouse(Centre, held: false);
        ui.Step();
        Assert.Equal(Color.White, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);
    }

    [Fact]
    public void A_destroyed_button_no_longer_tints_its_image()
    {
        var ui = new UiFixture();
        var (button, _) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));
        button.Interactable = false;
        ui.Step();
        Assert.Equal(button.DisabledColor, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);

        // Only the Button component is destroyed. Its object and image stay, so one sprite is
        // still drawn, now back in white.
        ui.World.Scene.Destroy(button);
        ui.Step(2);

        Assert.Equal(Color.White, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);
    }
}
