using Engine.Storage;

namespace Game;

/// <summary>
/// What a desktop player sets beyond the game itself, kept in the game's preferences: the window as it was
/// left (restored at the next start; <c>--window</c> and <c>--fullscreen</c> override it), and whether a
/// battle pauses when the window loses the focus (on unless set to 0).
/// </summary>
public static class DesktopSettings
{
    /// <summary>Ints: the drawing area's top-left corner on the desktop and its size when not fullscreen, and
    /// 1 when the window was fullscreen. Written as the game ends.</summary>
    public const string WindowXKey = "Window.X", WindowYKey = "Window.Y", WindowWidthKey = "Window.Width",
        WindowHeightKey = "Window.Height", WindowFullscreenKey = "Window.Fullscreen";

    /// <summary>Int: 1 (the default) opens the battle's pause screen when the window loses the focus; 0 plays on.</summary>
    public const string PauseOnFocusLossKey = "PauseOnFocusLoss";

    /// <summary>Whether losing the window's focus pauses a battle; setting it saves the preferences.</summary>
    public static bool PauseOnFocusLoss
    {
        get => PlayerPrefs.GetInt(PauseOnFocusLossKey, 1) != 0;
        set
        {
            PlayerPrefs.SetInt(PauseOnFocusLossKey, value ? 1 : 0);
            PlayerPrefs.Save();
        }
    }

    /// <summary>The window as it was left, from <paramref name="store"/>; null when none was kept (or it is unusable).</summary>
    public static (int X, int Y, int Width, int Height, bool Fullscreen)? LoadWindow(IPreferenceStore store)
    {
        if (!store.HasKey(WindowWidthKey) || !store.HasKey(WindowHeightKey)) return null;
        int width = store.GetInt(WindowWidthKey), height = store.GetInt(WindowHeightKey);
        if (width <= 0 || height <= 0) return null;
        return (store.GetInt(WindowXKey), store.GetInt(WindowYKey), width, height, store.GetInt(WindowFullscreenKey) != 0);
    }

    /// <summary>Keeps the window's placement in <paramref name="store"/> (the caller saves the store).</summary>
    public static void SaveWindow(IPreferenceStore store, int x, int y, int width, int height, bool fullscreen)
    {
        store.SetInt(WindowXKey, x);
        store.SetInt(WindowYKey, y);
        store.SetInt(WindowWidthKey, width);
        store.SetInt(WindowHeightKey, height);
        store.SetInt(WindowFullscreenKey, fullscreen ? 1 : 0);
    }
}
