using System.Runtime.InteropServices;
using Engine.App;

namespace Game.Desktop;

/// <summary>While alive, Ctrl+C and SIGTERM (how desktop sessions and service managers stop programs) ask
/// the game to quit after the current frame (a clean stop, exit 0) instead of killing the process
/// mid-frame.</summary>
internal sealed class StopOnInterrupt : IDisposable
{
    private readonly Application _application;
    private readonly PosixSignalRegistration _terminate;

    public StopOnInterrupt(Application application)
    {
        _application = application;
        Console.CancelKeyPress += OnCancelKeyPress;
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnTerminate);
    }

    public void Dispose()
    {
        _terminate.Dispose();
        Console.CancelKeyPress -= OnCancelKeyPress;
    }

    private void OnCancelKeyPress(object? sender, ConsoleCancelEventArgs e) => e.Cancel = Stop();

    private void OnTerminate(PosixSignalContext context) => context.Cancel = Stop();

    /// <summary>Asks for the stop; false when it was asked already, so a second signal, with the game not
    /// stopping, ends the process as usual.</summary>
    private bool Stop()
    {
        bool first = !_application.QuitRequested;
        _application.Quit();
        return first;
    }
}
