using IconMaker;

// Draws the application icon and writes the files the builds and the Linux install use:
//   packaging/icons/arena.ico   every size Windows asks for, in the executable
//   packaging/linux/arena.png   256 px, for the desktop entry
// Run from the repository root (or pass it): dotnet run --project tools/IconMaker [ROOT]
string root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
if (!File.Exists(Path.Combine(root, "Arena.sln")))
{
    Console.Error.WriteLine($"IconMaker: {root} is not the repository root (no Arena.sln); pass the root as the argument");
    return 2;
}
foreach (var (path, bytes) in IconFiles.All())
{
    string full = Path.Combine(root, path);
    Directory.CreateDirectory(Path.GetDirectoryName(full)!);
    File.WriteAllBytes(full, bytes);
    Console.WriteLine($"{path}: {bytes.Length} bytes");
}
return 0;
