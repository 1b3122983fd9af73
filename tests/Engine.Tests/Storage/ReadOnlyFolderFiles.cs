namespace Engine.Tests.Storage;

/// <summary>
/// A folder the user may not write in, as after <c>chmod a-w</c> for anyone but root (who ignores it, so
/// tests running as root could not make one for real): its files can be read, and those there written
/// to, but no file can be made, renamed or removed in it.
/// </summary>
public sealed class ReadOnlyFolderFiles : ForwardingFiles
{
    public override Stream OpenAppend(string path) => Exists(path) ? base.OpenAppend(path) : throw Denied(path);

    public override IDisposable? TryLock(string path) => Exists(path) ? base.TryLock(path) : throw Denied(path);

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        if (!Exists(path)) throw Denied(path);
        base.WriteDurably(path, bytes);
    }

    public override void Move(string source, string destination, bool overwrite) => throw Denied(source);

    public override void Delete(string path)
    {
        if (Exists(path)) throw Denied(path);
    }

    public override void CreateDirectory(string path)
    {
        if (!Directory.Exists(path)) throw Denied(path);
    }

    private static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");
}
