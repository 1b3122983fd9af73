namespace Game;

/// <summary>The game's name as the player sees it: on the splash screen and in the window's title bar.</summary>
public static class GameTitle
{
    public const string Text = "Arena";
}
