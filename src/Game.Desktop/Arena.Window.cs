using Engine;
using Engine.Hosting;

namespace Game.Desktop;

internal static partial class Arena
{
    private static int RunWindow(EngineServices services, InputScript? script, CommandLineOptions options, TextWriter error)
    {
        const string message = "this build has no window yet; run with --headless";
        services.Log.Error(message);
        error.WriteLine($"{Name}: {message}");
        return ExitError;
    }
}
