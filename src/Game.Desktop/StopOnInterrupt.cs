using Engine;

namespace Game.Desktop;

/// <summary>While alive, Ctrl+C asks the game to quit after the current frame (a clean stop, exit 0)
/// instead of killing the process mid-frame.</summary>
internal sealed class StopOnInterrupt : IDisposable
{
    private readonly Application _application;

    public StopOnInterrupt(Application application)
    {
        _application = application;
        Console.CancelKeyPress += OnCancelKeyPress;
    }

    public void Dispose() => Console.CancelKeyPress -= OnCancelKeyPress;

    private void OnCancelKeyPress(object? sender, ConsoleCancelEventArgs e)
    {
        // A second Ctrl+C, with the game not stopping, ends the process as usual.
        e.Cancel = !_application.QuitRequested;
        _application.Quit();
    }
}
