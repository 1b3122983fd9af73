namespace Engine.Tests.Storage;

/// <summary>A full disk: files can be made, renamed and removed, but not a byte written to them. A file
/// opened to append to keeps what it is given in its buffer and fails every time it is flushed, as a
/// buffered file does, up to its closing.</summary>
public sealed class FullDiskFiles : ForwardingFiles
{
    public override Stream OpenAppend(string path)
    {
        base.OpenAppend(path).Dispose();
        return new FullDiskStream(path);
    }

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        base.WriteDurably(path, []);
        throw NoSpace(path);
    }

    private static IOException NoSpace(string path) => new($"No space left on device : '{path}'");

    private sealed class FullDiskStream(string path) : MemoryStream
    {
        public override void Flush()
        {
            if (Length > 0) throw NoSpace(path);
        }

        protected override void Dispose(bool disposing)
        {
            Flush();
            base.Dispose(disposing);
        }
    }
}
