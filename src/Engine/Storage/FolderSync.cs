using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Flushes a folder's entries to the disk. .NET cannot open a folder as a file, so on Unix this calls the
/// C library directly: open(2) the folder read-only, fsync(2) it, close(2) it.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The folder cannot be opened or flushed; the message carries the system's reason.</exception>
    public static void Flush(string path)
    {
        // Windows keeps renames in the file system's journal; there is no folder handle to flush.
        if (OperatingSystem.IsWindows()) return;

        int descriptor = Open(path, ReadOnly);
        if (descriptor < 0) throw Failure("open", path);
        try
        {
            if (Fsync(descriptor) != 0) throw Failure("fsync", path);
        }
        finally
        {
            Close(descriptor);
        }
    }

    private static IOException Failure(string call, string path) =>
        new($"{call} of the folder {path} failed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
