/*
 * Hands each file operation on to the one shared FileOperations.Instance and returns its result
 * unchanged. Its members are virtual and none calls another, so overriding one leaves the rest
 * working on the disk. A derived double fails the operations it overrides and can still reach the
 * real ones through base.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The real file system; the fault doubles built on it override what fails.</summary>
public abstract class ForwardingFiles : IFileOperations
{
    private static readonly IFileOperations Real = FileOperations.Instance;

    public virtual bool Exists(string path) => Real.Exists(path);

    public virtual bool DirectoryExists(string path) => Real.DirectoryExists(path);

    public virtual byte[] ReadAllBytes(string path) => Real.ReadAllBytes(path);

    public virtual Stream OpenAppend(string path) => Real.OpenAppend(path);

    public virtual IDisposable? TryLock(string path) => Real.TryLock(path);

    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes) => Real.WriteDurably(path, bytes);

    public virtual void Move(string source, string destination, bool overwrite) => Real.Move(source, destination, overwrite);

    public virtual void FlushFolder(string path) => Real.FlushFolder(path);

    public virtual void Delete(string path) => Real.Delete(path);

    public virtual void CreateDirectory(string path) => Real.CreateDirectory(path);
}
