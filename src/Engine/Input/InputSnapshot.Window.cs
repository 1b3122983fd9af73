namespace Engine.Input;

public sealed partial class InputSnapshot
{
    /// <summary>The window's drawing area in pixels as the source reports it; 0 until one does, and then the
    /// host's size stands. The loop hands it to <see cref="App.Application.ScreenWidth"/>.</summary>
    public int ScreenWidth { get; private set; }

    /// <summary>See <see cref="ScreenWidth"/>.</summary>
    public int ScreenHeight { get; private set; }

    /// <summary>Whether the window has the keyboard focus; true until a source says otherwise.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The window lost the focus this frame.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>The window got the focus back this frame.</summary>
    public bool FocusGained { get; private set; }

    /// <summary>Reports the window's size (input sources only); a size without area (a minimised window)
    /// is ignored, so the last real size stays.</summary>
    public void SetScreenSize(int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        ScreenWidth = width;
        ScreenHeight = height;
    }

    /// <summary>Reports whether the window has the focus (input sources only); a change shows for one frame
    /// as <see cref="FocusLost"/> or <see cref="FocusGained"/>.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        if (focused) FocusGained = true;
        else FocusLost = true;
    }

    private void BeginWindowFrame()
    {
        FocusLost = false;
        FocusGained = false;
    }
}
