namespace Engine.Tests.Support;

/// <summary>A test that opens the real window; skipped where <see cref="WindowTests.SkipReason"/> says so.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(bool needsXvfbRun = false) => Skip = WindowTests.SkipReason(needsXvfbRun);
}
