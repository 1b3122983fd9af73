/*
 * Checks that a ToggleGroup keeps at most one toggle on, and exactly one when switching off is not
 * allowed. The nested Panel builds four toggles in a group, steps one frame and logs changes as
 * "index:state", so tests compare both the final states and the order of events. Tests change
 * toggles by a synthesized click or directly in code, and each test builds its own panels.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ToggleGroupTests
{
    private sealed class Panel
    {
        public Panel(bool allowSwitchOff, bool firstOn = false)
        {
            Ui = new UiFixture();
            var group = Ui.PointRect("Group", null, new Vector2(0.5f), Vector2.Zero, new Vector2(1000f, 200f));
            Group = group.GameObject.AddComponent<ToggleGroup>();
            Group.AllowSwitchOff = allowSwitchOff;
            for (int i = 0; i < 4; i++)
            {
                // Centres lie 200 apart at -300, -100, 100 and 300; with a width of 150 the
                // toggles do not overlap, so a click hits one alone.
                var rect = Ui.PointRect($"Toggle{i}", group, new Vector2(0.5f), new Vector2(-300f + 200f * i, 0f), new Vector2(150f, 150f));
                rect.GameObject.AddComponent<Image>();
                var check = Ui.PointRect("Check", rect, new Vector2(0.5f), Vector2.Zero, new Vector2(60f, 60f));
                var toggle = rect.GameObject.AddComponent<Toggle>();
                toggle.Graphic = check.GameObject.AddComponent<Image>();
                // Done before the handler is attached and without notification, so the event log
                // starts empty when the first toggle begins switched on.
                if (i == 0 && firstOn) toggle.SetIsOnWithoutNotify(true);
                toggle.Group = Group;
                // The handler needs its own copy: a for loop has one shared variable, and the
                // handlers would all report 4 after the loop.
                int index = i;
                toggle.ValueChanged += on => Events.Add($"{index}:{on}");
                Toggles.Add(toggle);
            }
            Ui.Step();
        }

        public UiFixture Ui { get; }
        public ToggleGroup Group { get; }
        public List<Toggle> Toggles { get; } = [];
        public List<string> Events { get; } = [];

        public void Click(int index)
        {
            Ui.Events.InputModule.ClickAt(Toggles[index].GetComponent<Image>()!.RectTransform.WorldCenter);
        }

        public bool[] States => Toggles.Select(t => t.IsOn).ToArray();
    }

    [Fact]
    public void A_group_that_must_keep_one_on_starts_with_the_first()
    {
        var panel = new Panel(allowSwitchOff: false);

        Assert.Equal([true, false, false, false], panel.States);
        // The handler is attached after the toggle joins the group, so this entry shows that the
        // group switches it on later than the join, and with a notification.
        Assert.Equal(["0:True"], panel.Events);
    }

    [Fact]
    public void Turning_one_on_turns_the_other_off_first_then_reports_itself()
    {
        var panel = new Panel(allowSwitchOff: false, firstOn: true);

        panel.Click(2);

        Assert.Equal([false, false, true, false], panel.States);
        // Listeners hear of the old toggle going off before the new one going on, so they are not
        // told of two being on at once.
        Assert.Equal(["0:False", "2:True"], panel.Events);
        Assert.Equal([panel.Toggles[2]], panel.Group.ActiveToggles());
    }

    [Fact]
    public void Clicking_the_toggle_that_is_on_changes_nothing_unless_switching_off_is_allowed()
    {
        var strict = new Panel(allowSwitchOff: false, firstOn: true);
        // With no other toggle to take over, switching this one off would leave the group empty,
        // so the click is refused without an event.
        strict.Click(0);
        Assert.Equal([true, false, false, false], strict.States);
        Assert.Empty(strict.Events);

        var loose = new Panel(allowSwitchOff: true, firstOn: true);
        loose.Click(0);
        Assert.Equal([false, false, false, false], loose.States);
        Assert.Equal(["0:False"], loose.Events);
    }

    [Fact]
    public void Setting_a_toggle_on_in_code_keeps_the_group_exclusive_and_the_check_mark_follows()
    {
        var panel = new Panel(allowSwitchOff: true);

        panel.Toggles[1].IsOn = true;
        panel.Toggles[3].IsOn = true;
        // Lets a frame pass before the check marks are compared with the states.
        panel.Ui.Step();

        Assert.Equal([false, false, false, true], panel.States);
        Assert.Equal(["1:True", "1:False", "3:True"], panel.Events);
        Assert.Equal([false, false, false, true], panel.Toggles.Select(t => t.Graphic!.Enabled));
    }

    [Fact]
    public void Without_notify_no_event_is_raised_but_exclusivity_holds()
    {
        var panel = new Panel(allowSwitchOff: true, firstOn: true);

        panel.Toggles[2].SetIsOnWithoutNotify(true);

        Assert.Equal([false, false, true, false], panel.States);
        // Toggle 0 was switched off as a consequence, and that change has to be silent as well.
        Assert.Empty(panel.Events);
    }

    [Fact]
    public void A_toggle_outside_a_group_flips_on_each_click()
    {
        var panel = new Panel(allowSwitchOff: true);
        // Leaving the group must also take the toggle off the group's own list, which the last
        // assertion checks.
        panel.Toggles[1].Group = null;

        panel.Click(1);
        panel.Click(1);

        Assert.Equal(["1:True", "1:False"], panel.Events);
        Assert.DoesNotContain(panel.Toggles[1], panel.Group.Toggles);
    }
}
