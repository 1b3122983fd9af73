using Engine.Storage;

namespace Game;

/// <summary>
/// The player's settings beyond the saved game: the window, comfort switches and the key bindings, each
/// read from the preferences when asked for and saved as soon as it changes. The window's keys are shared
/// with the host, which reads them when it opens the window.
/// </summary>
public sealed class GameOptions(IPreferenceStore store)
{
    /// <summary>1 while the window fills the screen.</summary>
    public const string FullscreenKey = "window.fullscreen";

    /// <summary>The window's size as "WIDTHxHEIGHT" in pixels (its drawing area, as it is when not fullscreen).</summary>
    public const string WindowSizeKey = "window.size";

    /// <summary>Where the window's drawing area was on the desktop as "X,Y" in pixels, written as the game ends.</summary>
    public const string WindowPositionKey = "window.position";

    /// <summary>1 (the default): the battle pauses when the window loses the focus.</summary>
    public const string PauseOnFocusLossKey = "window.pauseOnFocusLoss";

    public const string ScreenShakeKey = "options.screenShake";
    public const string DamageNumbersKey = "options.damageNumbers";

    /// <summary>Window sizes the settings offer, in pixels.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> WindowSizes =
        [(540, 960), (720, 1280), (1280, 720), (1600, 900), (1920, 1080)];

    public KeyBindings Keys { get; } = new(store);

    /// <summary>Raised after a switch changed (and was saved).</summary>
    public event Action? Changed;

    public bool Fullscreen
    {
        get => Get(FullscreenKey, false);
        set => Set(FullscreenKey, value);
    }

    public bool PauseOnFocusLoss
    {
        get => Get(PauseOnFocusLossKey, true);
        set => Set(PauseOnFocusLossKey, value);
    }

    /// <summary>Whether the camera may shake.</summary>
    public bool ScreenShake
    {
        get => Get(ScreenShakeKey, true);
        set => Set(ScreenShakeKey, value);
    }

    /// <summary>Whether damage dealt floats up as numbers.</summary>
    public bool DamageNumbers
    {
        get => Get(DamageNumbersKey, true);
        set => Set(DamageNumbersKey, value);
    }

    /// <summary>The saved window size, or none when the player never chose one.</summary>
    public (int Width, int Height)? WindowSize
    {
        get => ParseSize(store.GetString(WindowSizeKey));
        set
        {
            if (value is { } size) store.SetString(WindowSizeKey, $"{size.Width}x{size.Height}");
            else store.DeleteKey(WindowSizeKey);
            Flush(store);
            Changed?.Invoke();
        }
    }

    /// <summary>Where the window was left, or none before the first window closed.</summary>
    public (int X, int Y)? WindowPosition
    {
        get
        {
            var parts = store.GetString(WindowPositionKey).Split(',');
            return parts.Length == 2 && int.TryParse(parts[0], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int x)
                && int.TryParse(parts[1], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int y) ? (x, y) : null;
        }
    }

    /// <summary>Keeps the window as the game leaves it, for the next start to open it the same way: its place and
    /// size when not fullscreen, and whether it is fullscreen; saved in one write.</summary>
    public void RememberWindow((int X, int Y) position, (int Width, int Height) size, bool fullscreen)
    {
        store.SetString(WindowPositionKey, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{position.X},{position.Y}"));
        store.SetString(WindowSizeKey, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{size.Width}x{size.Height}"));
        store.SetInt(FullscreenKey, fullscreen ? 1 : 0);
        Flush(store);
    }

    /// <summary>"WIDTHxHEIGHT" as a size; none for anything else.</summary>
    public static (int Width, int Height)? ParseSize(string text)
    {
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int height)
            && width > 0 && height > 0 ? (width, height) : null;
    }

    /// <summary>Writes the preferences out; a failed write is logged and play goes on with the values in memory.</summary>
    internal static void Flush(IPreferenceStore store)
    {
        try
        {
            store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
        }
    }

    private bool Get(string key, bool fallback) => store.GetInt(key, fallback ? 1 : 0) != 0;

    private void Set(string key, bool value)
    {
        if (Get(key, !value) == value && store.HasKey(key)) return;
        store.SetInt(key, value ? 1 : 0);
        Flush(store);
        Changed?.Invoke();
    }
}
