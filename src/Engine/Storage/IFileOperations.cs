namespace Engine.Storage;

/// <summary>
/// The file operations the file-backed stores and the data folder use, so tests can fail or interrupt
/// them at a chosen step. Implementations throw <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>)
/// on failure, as the framework's file API does.
/// </summary>
public interface IFileOperations
{
    /// <summary>True when a file is at <paramref name="path"/>.</summary>
    bool Exists(string path);

    /// <summary>True when a folder is at <paramref name="path"/>.</summary>
    bool DirectoryExists(string path);

    /// <summary>The whole file.</summary>
    byte[] ReadAllBytes(string path);

    /// <summary>Opens <paramref name="path"/> for writing at its end, creating it if missing. Nothing is held back
    /// in a buffer: each write reaches the operating system or fails, so closing the stream writes nothing.</summary>
    Stream OpenAppend(string path);

    /// <summary>Takes the exclusive lock of <paramref name="path"/> (made if missing) until the result is disposed;
    /// null when it is held already, by another process or another open in this one.</summary>
    IDisposable? TryLock(string path);

    /// <summary>Creates or truncates <paramref name="path"/>, writes <paramref name="bytes"/> and returns
    /// only once they are on the disk (fsync), not just in the operating system's cache.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step; with <paramref name="overwrite"/> an existing destination is replaced
    /// atomically (readers see the old file or the new one, never a mix).</summary>
    void Move(string source, string destination, bool overwrite);

    /// <summary>Returns only once the folder's entries (a rename into it) are on the disk, so a power cut
    /// cannot bring back the file a rename replaced.</summary>
    void FlushFolder(string path);

    /// <summary>Deletes the file; a missing file is not an error.</summary>
    void Delete(string path);

    /// <summary>Makes the folder and its parents; an existing folder is no error.</summary>
    void CreateDirectory(string path);
}
