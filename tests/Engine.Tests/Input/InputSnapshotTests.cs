/*
 * Checks how one snapshot sums up a frame for the pointer, a key and a gamepad button alike.
 * Levels set before BeginFrame are the starting state; each change set after it leaves an edge
 * that lasts for the frame, while the held state follows the last report. xUnit builds a new
 * instance of the class for each case, so the snapshot field carries nothing over.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class InputSnapshotTests
{
    private readonly InputSnapshot _input = new();

    [Theory]
    [InlineData(false, new[] { true, false }, true, true, false)]
    [InlineData(true, new[] { false, true }, true, true, true)]
    [InlineData(false, new[] { true }, true, false, true)]
    [InlineData(true, new[] { true }, false, false, true)]
    public void The_buttons_edges_add_up_over_the_frame(bool heldBefore, bool[] reported, bool pressed, bool released, bool held)
    {
        _input.SetPointer(Vector2.Zero, heldBefore);
        _input.SetKey(Key.Space, heldBefore);
        _input.SetButton(GamepadButton.South, heldBefore);
        // Starts a new frame so the setup's own press is not counted: in the last row a control
        // already held is reported held again and must show no press.
        _input.BeginFrame();

        foreach (bool state in reported)
        {
            _input.SetPointer(Vector2.One, state);
            _input.SetKey(Key.Space, state);
            _input.SetButton(GamepadButton.South, state);
        }

        Assert.Equal((pressed, released, held), (_input.PrimaryButtonPressed, _input.PrimaryButtonReleased, _input.PrimaryButtonHeld));
        Assert.Equal((pressed, released, held), (_input.IsKeyPressed(Key.Space), _input.IsKeyReleased(Key.Space), _input.IsKeyHeld(Key.Space)));
        Assert.Equal((pressed, released, held), (_input.IsButtonPressed(GamepadButton.South), _input.IsButtonReleased(GamepadButton.South), _input.IsButtonHeld(GamepadButton.South)));
    }

    [Fact]
    public void A_key_press_is_claimed_once_and_the_key_stays_held()
    {
        _input.BeginFrame();
        _input.SetKey(Key.Escape, true);

        Assert.True(_input.TakeKeyPress(Key.Escape));
        Assert.False(_input.TakeKeyPress(Key.Escape));
        // Claiming takes the press away from plain queries too, but leaves the held level alone.
        Assert.False(_input.IsKeyPressed(Key.Escape));
        Assert.True(_input.IsKeyHeld(Key.Escape));
        Assert.False(_input.TakeKeyPress(Key.Enter));
    }
}
