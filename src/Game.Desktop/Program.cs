/*
 * Runs Arena with the console's writers and returns its exit code.
 */
namespace Game.Desktop;

internal static class Program
{
    public static int Main(string[] args) => Arena.Run(args, Console.Out, Console.Error);
}
