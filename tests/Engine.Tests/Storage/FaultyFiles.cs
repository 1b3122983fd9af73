using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The real file system, with a fault injected at a chosen step; it records the steps that change the disk.</summary>
public sealed class FaultyFiles : IFileOperations
{
    private readonly IFileOperations _real = FileOperations.Instance;

    /// <summary>"write PATH", "move SOURCE DESTINATION" and "flush folder PATH", in the order they ran.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>Thrown by the next read.</summary>
    public Exception? FailRead { get; set; }

    /// <summary>Thrown by the next durable write, after writing only <see cref="WrittenBeforeFailure"/> bytes.</summary>
    public Exception? FailWrite { get; set; }

    public int WrittenBeforeFailure { get; set; }

    /// <summary>Thrown by the next move (the rename that ends a save, or moving a file aside).</summary>
    public Exception? FailMove { get; set; }

    /// <summary>Thrown by the next folder flush.</summary>
    public Exception? FailFlushFolder { get; set; }

    public bool Exists(string path) => _real.Exists(path);

    public bool DirectoryExists(string path) => _real.DirectoryExists(path);

    public byte[] ReadAllBytes(string path) => Fail(FailRead, () => FailRead = null) ?? _real.ReadAllBytes(path);

    public Stream OpenAppend(string path) => _real.OpenAppend(path);

    public IDisposable? TryLock(string path) => _real.TryLock(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        Steps.Add($"write {path}");
        if (FailWrite is { } failure)
        {
            FailWrite = null;
            _real.WriteDurably(path, bytes[..Math.Min(WrittenBeforeFailure, bytes.Length)]);
            throw failure;
        }
        _real.WriteDurably(path, bytes);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        Steps.Add($"move {source} {destination}");
        Fail(FailMove, () => FailMove = null);
        _real.Move(source, destination, overwrite);
    }

    public void FlushFolder(string path)
    {
        Steps.Add($"flush folder {path}");
        Fail(FailFlushFolder, () => FailFlushFolder = null);
        _real.FlushFolder(path);
    }

    public void Delete(string path) => _real.Delete(path);

    public void CreateDirectory(string path) => _real.CreateDirectory(path);

    private static byte[]? Fail(Exception? failure, Action clear)
    {
        if (failure == null) return null;
        clear();
        throw failure;
    }
}
