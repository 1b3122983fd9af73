using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The real file system, with a fault injected at a chosen step.</summary>
public sealed class FaultyFiles : IFileOperations
{
    private readonly IFileOperations _real = FileOperations.Instance;

    /// <summary>Thrown by the next read.</summary>
    public Exception? FailRead { get; set; }

    /// <summary>Thrown by the next durable write, after writing only <see cref="WrittenBeforeFailure"/> bytes.</summary>
    public Exception? FailWrite { get; set; }

    public int WrittenBeforeFailure { get; set; }

    /// <summary>Thrown by the next move (the rename that ends a save, or moving a file aside).</summary>
    public Exception? FailMove { get; set; }

    public bool Exists(string path) => _real.Exists(path);

    public byte[] ReadAllBytes(string path) => Fail(FailRead, () => FailRead = null) ?? _real.ReadAllBytes(path);

    public Stream OpenAppend(string path) => _real.OpenAppend(path);

    public IDisposable? TryLock(string path) => _real.TryLock(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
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
        Fail(FailMove, () => FailMove = null);
        _real.Move(source, destination, overwrite);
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
