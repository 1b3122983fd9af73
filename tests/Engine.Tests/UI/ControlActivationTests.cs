using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The event system tells of every click a control acts on, and of no other.</summary>
public class ControlActivationTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void A_button_click_is_told_before_the_buttons_own_handlers_and_an_ignored_one_not_at_all()
    {
        var ui = new UiFixture();
        var (button, _) = ui.Button("Button", null, Vector2.Zero, new Vector2(300f, 100f));
        var log = new List<string>();
        button.Click += () => log.Add("click");
        ui.Events.ControlActivated += control => log.Add($"activated {control.Name}");

        ui.Tap(Centre);
        button.Interactable = false;
        ui.Tap(Centre);

        Assert.Equal(["activated Button", "click"], log);
    }

    [Fact]
    public void A_toggle_is_told_when_a_click_flips_it_and_not_when_its_group_keeps_it_on()
    {
        var ui = new UiFixture();
        var group = ui.PointRect("Group", null, new Vector2(0.5f), Vector2.Zero, new Vector2(1000f, 200f)).GameObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[2];
        for (int i = 0; i < toggles.Length; i++)
        {
            var rect = ui.PointRect($"Toggle{i}", group.Transform, new Vector2(0.5f), new Vector2(-200f + 400f * i, 0f), new Vector2(150f, 150f));
            rect.GameObject.AddComponent<Image>();
            toggles[i] = rect.GameObject.AddComponent<Toggle>();
            toggles[i].Group = group;
        }
        ui.Step();
        var told = new List<string>();
        ui.Events.ControlActivated += control => told.Add($"{control.Name} {((Toggle)control).IsOn}");

        ui.Events.InputModule.ClickAt(Centre + new Vector2(-200f, 0f));
        ui.Events.InputModule.ClickAt(Centre + new Vector2(200f, 0f));
        toggles[0].IsOn = true;

        // The first was on already and must stay on; the second came on (turning the first off, which no
        // click did); setting a value from code is no click.
        Assert.Equal(["Toggle1 True"], told);
    }
}
