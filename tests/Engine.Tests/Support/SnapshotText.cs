/*
 * Flattens one frame's input, with the screen size and focus, into a string whose parts come in a
 * fixed order. Equal readings therefore give equal strings, and a plain string comparison finds
 * the first frame where two runs differ. It keeps no state between calls.
 */
using System.Globalization;
using System.Text;
using Engine.App;
using Engine.Input;

namespace Engine.Tests.Support;

/// <summary>Everything a frame's input says, as one line, so that two runs' inputs compare frame by frame.</summary>
public static class SnapshotText
{
    public static string Of(InputSnapshot input, Application application)
    {
        var text = new StringBuilder();
        // The invariant culture keeps number formats the same whatever the machine's regional
        // settings.
        text.Append(CultureInfo.InvariantCulture, $"screen {application.ScreenWidth}x{application.ScreenHeight} focus {application.IsFocused} lost {input.FocusLost} ");
        text.Append(CultureInfo.InvariantCulture, $"pointer {input.PointerPosition} {input.PrimaryButtonHeld}{input.PrimaryButtonPressed}{input.PrimaryButtonReleased} wheel {input.ScrollDelta} ");
        // Idle keys are left out to keep the line short; one held since an earlier frame adds its
        // name and "TrueFalseFalse".
        foreach (var key in Enum.GetValues<Key>())
            if (input.IsKeyHeld(key) || input.IsKeyPressed(key) || input.IsKeyReleased(key))
                text.Append(CultureInfo.InvariantCulture, $"{key}:{input.IsKeyHeld(key)}{input.IsKeyPressed(key)}{input.IsKeyReleased(key)} ");
        foreach (var touch in input.Touches) text.Append(CultureInfo.InvariantCulture, $"touch {touch.FingerId} {touch.Phase} {touch.Position} ");
        text.Append(CultureInfo.InvariantCulture, $"stick {input.LeftStick} ");
        foreach (var button in Enum.GetValues<GamepadButton>())
            if (input.IsButtonHeld(button) || input.IsButtonPressed(button) || input.IsButtonReleased(button))
                text.Append(CultureInfo.InvariantCulture, $"{button}:{input.IsButtonHeld(button)}{input.IsButtonPressed(button)}{input.IsButtonReleased(button)} ");
        return text.ToString();
    }
}
