/*
 * Steps a scene with scripted device input and adds synthetic input from code between steps. A
 * request made after a step can show up in the next frame at the earliest, because the snapshot
 * for the current one is already filled. Queued taps wait while a device pointer or finger is
 * down, then go out one per frame, and a held stick overrides the device's.
 */
using System.Numerics;
using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Tests.Input;

/// <summary>Input code asks for reaches the frames after, as a person's would: taps in turn, never into a press.</summary>
public sealed class SyntheticInputTests
{
    [Theory]
    [InlineData("", new[] { 1, 2 })]
    [InlineData("0 pointer down 5 5\n3 pointer up", new[] { 4, 5 })]
    [InlineData("1 touch 0 down 5 5\n2 touch 0 up", new[] { 3, 4 })]
    public void Taps_come_one_a_frame_in_order_once_the_pointer_and_the_fingers_are_up(string devices, int[] tapFrames)
    {
        var services = EngineServices.Simulated();
        var scene = new Scene(services);
        var loop = new EngineLoop(scene, InputScript.Parse(devices));
        var taps = new List<(int Frame, Vector2 At)>();

        for (int frame = 0; frame < 8; frame++)
        {
            loop.Step(HeadlessHost.DefaultFrameStep);
            var input = scene.Input;
            // A synthetic tap is pressed, released and no longer held within one frame. The
            // scripted presses span frames, so they never match: in the second row the pointer
            // goes up in frame 3, which still belongs to the device, and the taps land in 4 and 5.
            if (input.PrimaryButtonPressed && input.PrimaryButtonReleased && !input.PrimaryButtonHeld) taps.Add((frame, input.PointerPosition));
            if (frame == 0)
            {
                scene.SyntheticInput.Tap(new Vector2(10, 20));
                scene.SyntheticInput.Tap(new Vector2(30, 40));
            }
        }

        Assert.Equal([(tapFrames[0], new Vector2(10, 20)), (tapFrames[1], new Vector2(30, 40))], taps);
        Assert.Equal(0, scene.SyntheticInput.Pending);
    }

    [Fact]
    public void A_held_stick_stays_over_the_device_from_the_next_frame()
    {
        var scene = new Scene(EngineServices.Simulated());
        var loop = new EngineLoop(scene, InputScript.Parse("0 gamepad stick left -1 0"));

        loop.Step(HeadlessHost.DefaultFrameStep);
        scene.SyntheticInput.HoldLeftStick(new Vector2(0.5f, 0.5f));
        // The frame already stepped keeps the device's value.
        Assert.Equal(new Vector2(-1, 0), scene.Input.LeftStick);

        for (int i = 0; i < 3; i++)
        {
            loop.Step(HeadlessHost.DefaultFrameStep);
            Assert.Equal(new Vector2(0.5f, 0.5f), scene.Input.LeftStick);
        }
    }
}
