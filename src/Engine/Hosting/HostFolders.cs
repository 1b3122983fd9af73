namespace Engine.Hosting;

/// <summary>
/// What the default data folder is worked out from: whether the system follows the XDG base directory
/// rules (Linux and the BSDs do), its environment variables, its local application-data folder, and the
/// user's home folder in its user database. <see cref="Current"/> describes the running system; tests
/// describe one of their own.
/// </summary>
/// <param name="FollowsXdg">True where the data folder goes by XDG_DATA_HOME and HOME.</param>
/// <param name="Environment">Reads an environment variable; null when it is unset.</param>
/// <param name="LocalApplicationData">The system's folder for per-user application data (empty or null
/// when it has none); used where the XDG rules do not apply.</param>
/// <param name="UserDatabaseHome">The user's home folder as the system's user database records it (empty
/// or null when it records none); asked only when HOME is missing.</param>
public sealed record HostFolders(
    bool FollowsXdg,
    Func<string, string?> Environment,
    Func<string?> LocalApplicationData,
    Func<string?> UserDatabaseHome)
{
    /// <summary>The running system's.</summary>
    public static HostFolders Current() => new(
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        System.Environment.GetEnvironmentVariable,
        () => System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData),
        // With HOME missing, .NET takes the user profile from the passwd entry (getpwuid_r), which is the
        // user database's answer without a libc binding of our own.
        () => System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile));
}
