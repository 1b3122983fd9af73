/*
 * Checks that repeated save failures do not flood the log, while SaveFailure still reports the
 * outcome of the latest save. Both tests open a store over an IFileOperations that makes writes
 * fail, save repeatedly, and count the lines collected by the memory sink. The first scripts each
 * outcome separately; the second keeps one fault in place throughout.
 */
using Engine.App;
using Engine.Storage;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Storage;

/// <summary>What the log and the store say when saves fail, again and again.</summary>
public sealed class FailedSaveTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();
    private readonly MemoryLogSink _lines = new();

    public FailedSaveTests() => _log.AddSink(_lines);

    public void Dispose() => _folder.Dispose();

    private FilePreferenceStore Open(IFileOperations files) => new(_folder.File(FilePreferenceStore.FileName), _log, new SimulatedClock(), files);

    /// <summary>Each save fails with the error named, or succeeds ("ok"); then the ends of the log lines expected.</summary>
    public static TheoryData<string[], string[]> Sequences() => new()
    {
        { ["full", "full", "full", "full"], [": full"] },
        { ["full", "ok", "ok", "full"], [": full", " again", ": full"] },
        { ["full", "denied", "denied", "full"], [": full", ": denied", ": full"] },
        { ["ok", "ok"], [] },
    };

    /// <summary>
    /// A line is expected only when the outcome changes. For full, ok, ok, full that is the
    /// failure, the first success after it, and the new failure, which counts as new because a
    /// success came between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_failure_like_the_last_one_is_not_logged_again(string[] saves, string[] expected)
    {
        var files = new FaultyFiles();
        var store = Open(files);

        foreach (var outcome in saves)
        {
            // FaultyFiles clears its fault once thrown, so it has to be set again before each
            // save.
            files.FailWrite = outcome == "ok" ? null : new IOException(outcome);
            store.Save();
            Assert.Equal(outcome == "ok" ? null : outcome, store.SaveFailure);
        }

        Assert.Equal(expected.Length, _lines.Lines.Count);
        for (int i = 0; i < expected.Length; i++) Assert.EndsWith(expected[i], _lines.Lines[i].Message);
    }

    public static TheoryData<string, IFileOperations> UnwritableFolders() => new()
    {
        { "read-only folder", new ReadOnlyFolderFiles() },
        { "full disk", new FullDiskFiles() },
    };

    [Theory]
    [MemberData(nameof(UnwritableFolders))]
    public void A_folder_that_stays_unwritable_gives_one_line_for_hundreds_of_saves(string why, IFileOperations files)
    {
        var store = Open(files);

        for (int i = 0; i < 454; i++)
        {
            store.SetInt("saves", i);
            store.Save();
        }

        Assert.True(_lines.Lines.Count == 1, $"{why}: {string.Join("\n", _lines.Lines)}");
        Assert.Equal(LogLevel.Error, _lines.Lines[0].Level);
        Assert.NotNull(store.SaveFailure);
        // Even a failed save must leave no temporary file beside the target.
        Assert.False(File.Exists(store.Path + ".tmp"), why);
    }
}
