namespace Engine.Tests.Support;

/// <summary>A table of cases that open the real window; skipped where <see cref="WindowTests.SkipReason"/> says so.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute(bool needsXvfbRun = false) => Skip = WindowTests.SkipReason(needsXvfbRun);
}
