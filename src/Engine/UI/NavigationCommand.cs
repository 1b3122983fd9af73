namespace Engine.UI;

/// <summary>What a key or gamepad button asks of the focus (see <see cref="FocusNavigator"/>).</summary>
public enum NavigationCommand
{
    /// <summary>To the nearest control above.</summary>
    Up,

    /// <summary>To the nearest control below.</summary>
    Down,

    /// <summary>To the nearest control on the left.</summary>
    Left,

    /// <summary>To the nearest control on the right.</summary>
    Right,

    /// <summary>The next selectable in hierarchy order (with Shift held: the previous one).</summary>
    Next,

    /// <summary>Press the focused selectable.</summary>
    Submit,

    /// <summary>Go back or close: press the cancel control of the focused screen's <see cref="FocusScope"/>.</summary>
    Cancel,
}
