/*
 * Checks that preferences survive on disk exactly, through crashes, failed writes and damaged
 * files. Most tests write through one store, or place raw bytes at PrefsPath, then open another
 * store on the same path; opening reads the file, so the new store knows only what reached the
 * disk. FaultyFiles injects a single fault at a chosen step, and the memory sink shows what was
 * reported. Two kinds of damage are kept apart: a bad entry is skipped with a warning, while an
 * unreadable file is moved aside and the store starts empty.
 */
using System.Text;
using System.Text.Json;
using Engine.App;
using Engine.Randomness;
using Engine.Storage;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();
    private readonly MemoryLogSink _lines = new();
    /// <summary>
    /// Supplies the time used in the names of files moved or kept aside, so tests can predict those
    /// names and make them collide.
    /// </summary>
    private readonly SimulatedClock _clock = new();

    public FilePreferenceStoreTests() => _log.AddSink(_lines);

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File(FilePreferenceStore.FileName);

    /// <summary>
    /// Each call makes a separate store on the same path. Values set in one store but not saved are
    /// not visible in the next.
    /// </summary>
    private FilePreferenceStore Open(IFileOperations? files = null) => new(PrefsPath, _log, _clock, files);

    /// <summary>
    /// Includes values that lose bits if written with too few digits, and NaN and the infinities,
    /// which JSON has no number form for.
    /// </summary>
    public static TheoryData<float> Floats() =>
    [
        0.1f, 1f / 3f, -2.5e-7f, float.Epsilon, float.MaxValue, float.MinValue, 16777217f, 123456.789f,
        BitConverter.Int32BitsToSingle(0x3F7FFFFF), BitConverter.Int32BitsToSingle(unchecked((int)0x80000001)), BitConverter.Int32BitsToSingle(0x007FFFFF),
        -0f, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    [Theory]
    [MemberData(nameof(Floats))]
    public void Float_survives_save_and_load_bit_for_bit(float value)
    {
        var store = Open();
        store.SetFloat("f", value);
        store.Save();

        // The default of 42 is not among the tested values, so a key that was lost on the way
        // cannot pass as loaded.
        float loaded = Open().GetFloat("f", 42f);
        // NaN has many bit patterns and equals none of them, so only its being NaN is checked. The
        // rest are compared as bits, which also tells -0 from 0.
        if (float.IsNaN(value)) Assert.True(float.IsNaN(loaded));
        else Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
    }

    [Fact]
    public void Many_random_floats_survive_save_and_load_exactly()
    {
        // The fixed seed gives the same values on every run, so a failure can be repeated.
        var random = new RandomSource(7);
        var store = Open();
        var values = new Dictionary<string, float>();
        for (int i = 0; i < 2000; i++)
        {
            float value = BitConverter.Int32BitsToSingle((int)random.NextUInt());
            // Random bits can also form NaN or an infinity; those are left to the test above,
            // since the bit comparison below would be too strict for NaN.
            if (!float.IsFinite(value)) continue;
            values["k" + i] = value;
            store.SetFloat("k" + i, value);
        }
        store.Save();

        var loaded = Open();
        foreach (var (key, value) in values)
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded.GetFloat(key)));
    }

    [Fact]
    public void Ints_strings_and_unicode_keys_survive_save_and_load()
    {
        var store = Open();
        store.SetInt("LoginToTheGame", 1);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetInt("ключ", -7);
        store.SetString("model", "{\"Level\":3,\"Name\":\"a \\\"b\\\"\"}");
        store.SetString("日本語のキー", "値 ✓ 🎮");
        store.SetString("", "empty key");
        store.SetString("lines", "one\ntwo\r\n\tthree <&>'");
        store.SetString("empty", "");
        store.Save();

        var loaded = Open();
        Assert.Equal(1, loaded.GetInt("LoginToTheGame"));
        Assert.Equal(int.MinValue, loaded.GetInt("min"));
        Assert.Equal(int.MaxValue, loaded.GetInt("max"));
        Assert.Equal(-7, loaded.GetInt("ключ"));
        Assert.Equal("{\"Level\":3,\"Name\":\"a \\\"b\\\"\"}", loaded.GetString("model"));
        Assert.Equal("値 ✓ 🎮", loaded.GetString("日本語のキー"));
        Assert.Equal("empty key", loaded.GetString(""));
        Assert.Equal("one\ntwo\r\n\tthree <&>'", loaded.GetString("lines"));
        Assert.True(loaded.HasKey("empty"));
        Assert.Equal("", loaded.GetString("empty", "default"));
        // The key holds an int, and reading it as a float gives 0 rather than 1: values are not
        // converted between types.
        Assert.Equal(0f, loaded.GetFloat("LoginToTheGame"));
    }

    [Fact]
    public void File_is_one_object_of_ints_floats_and_strings()
    {
        var store = Open();
        store.SetInt("i", 3);
        store.SetFloat("f", 0.5f);
        store.SetString("s", "x");
        store.Save();

        using var json = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        var root = json.RootElement;
        // Compares the names in sequence, so the order of the three members is checked as well as
        // their presence.
        Assert.Equal(["ints", "floats", "strings"], root.EnumerateObject().Select(m => m.Name));
        Assert.Equal(3, root.GetProperty("ints").GetProperty("i").GetInt32());
        Assert.Equal(0.5f, root.GetProperty("floats").GetProperty("f").GetSingle());
        Assert.Equal("x", root.GetProperty("strings").GetProperty("s").GetString());
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_save()
    {
        var store = Open();
        store.SetInt("keep", 1);
        store.SetInt("drop", 2);
        store.Save();

        var second = Open();
        second.DeleteKey("drop");
        second.Save();
        var third = Open();
        Assert.True(third.HasKey("keep"));
        Assert.False(third.HasKey("drop"));

        // Deleting, like setting, reaches the file only with the next Save.
        third.DeleteAll();
        third.Save();
        Assert.False(Open().HasKey("keep"));
    }

    [Fact]
    public void Missing_file_starts_empty_and_first_save_creates_the_folder()
    {
        string nested = Path.Combine(_folder.Path, "a", "b", FilePreferenceStore.FileName);
        var store = new FilePreferenceStore(nested, _log, _clock);
        Assert.False(store.HasKey("anything"));
        // A missing file is the normal first start, so it must not produce a log line.
        Assert.Empty(_lines.Lines);

        store.SetInt("x", 5);
        store.Save();
        Assert.Equal(5, new FilePreferenceStore(nested, _log, _clock).GetInt("x"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Crash_during_the_write_leaves_the_previous_file_intact(int bytesWritten)
    {
        var first = Open();
        first.SetInt("gems", 10);
        first.Save();
        byte[] before = File.ReadAllBytes(PrefsPath);

        // The fault strikes after 0 or 10 bytes. The old file survives because the write goes to
        // the .tmp path and not to the file itself.
        var files = new FaultyFiles { FailWrite = new SimulatedCrash(), WrittenBeforeFailure = bytesWritten };
        var store = Open(files);
        store.SetInt("gems", 99);
        // SimulatedCrash comes out of Save, unlike the IOException in the failed-save test, which
        // Save logs and keeps to itself.
        Assert.Throws<SimulatedCrash>(store.Save);

        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        Assert.Equal(10, Open().GetInt("gems"));
    }

    [Fact]
    public void Crash_between_the_write_and_the_rename_leaves_the_previous_file_intact()
    {
        var first = Open();
        first.SetInt("gems", 10);
        first.SetString("model", "old");
        first.Save();

        var files = new FaultyFiles { FailMove = new SimulatedCrash() };
        var store = Open(files);
        store.SetInt("gems", 99);
        store.SetString("model", "new");
        Assert.Throws<SimulatedCrash>(store.Save);

        // The new values were completely written, but without the rename they do not count:
        // opening reads the old file and ignores the temporary one.
        Assert.Contains("new", File.ReadAllText(PrefsPath + ".tmp"));
        var reopened = Open();
        Assert.Equal(10, reopened.GetInt("gems"));
        Assert.Equal("old", reopened.GetString("model"));

        reopened.SetInt("gems", 11);
        // The next save has to cope with the leftover .tmp file; its rename then uses that file
        // up, which is why none remains.
        reopened.Save();
        Assert.Equal(11, Open().GetInt("gems"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void Failed_save_is_logged_keeps_the_old_file_and_the_new_values_in_memory()
    {
        var first = Open();
        first.SetInt("cash", 1);
        first.Save();

        var files = new FaultyFiles { FailMove = new IOException("disk full") };
        var store = Open(files);
        store.SetInt("cash", 2);
        store.Save();

        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("disk full"));
        Assert.Equal(1, Open().GetInt("cash"));
        // A failure that Save handles cleans up its temporary file, whereas the crash above leaves
        // one behind.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Equal(2, store.GetInt("cash"));

        // The fault was cleared when it was thrown, so this save succeeds and writes the value
        // still held in memory.
        store.Save();
        Assert.Equal(2, Open().GetInt("cash"));
    }

    [Fact]
    public void A_save_flushes_the_folder_after_the_rename_that_replaces_the_file()
    {
        // Creates the file first, through a separate store, so that the recorded save replaces an
        // existing file and Steps holds that save alone.
        Open().Save();
        var files = new FaultyFiles();
        var store = Open(files);
        store.SetInt("gems", 3);

        store.Save();

        // The order is what protects the data: the complete content is written before it takes the
        // real name, and the folder is flushed last so that the rename itself reaches the disk.
        Assert.Equal([$"write {PrefsPath}.tmp", $"move {PrefsPath}.tmp {PrefsPath}", $"flush folder {_folder.Path}"], files.Steps);
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_is_a_warning_and_the_save_stands()
    {
        // The flush comes after the rename, so the new file is already in place when it fails;
        // hence a warning and not an error.
        var store = Open(new FaultyFiles { FailFlushFolder = new IOException("device gone") });
        store.SetInt("gems", 3);

        store.Save();

        Assert.Equal(3, Open().GetInt("gems"));
        var line = Assert.Single(_lines.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("device gone", line.Message);
    }

    [Fact]
    public void The_real_folder_flush_succeeds_on_a_folder_and_fails_on_a_missing_one()
    {
        // The check here is that no exception is thrown.
        FileOperations.Instance.FlushFolder(_folder.Path);

        var e = Assert.ThrowsAny<IOException>(() => FileOperations.Instance.FlushFolder(Path.Combine(_folder.Path, "missing")));
        Assert.Contains("missing", e.Message);
    }

    [Fact]
    public void A_folder_where_the_file_belongs_is_logged_and_left_untouched()
    {
        Directory.CreateDirectory(PrefsPath);
        File.WriteAllText(Path.Combine(PrefsPath, "note"), "mine");

        var store = Open();
        // Taken before the save, so this line comes from opening the store.
        var line = Assert.Single(_lines.Lines);
        store.SetInt("a", 1);
        store.Save();

        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains($"{PrefsPath} is a folder", line.Message);
        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(PrefsPath, "note")));
        // Nothing else may appear in the folder: no temporary file and no copy moved aside.
        Assert.Equal([FilePreferenceStore.FileName], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_text_kept_aside_goes_to_a_file_of_its_own_and_later_saves_leave_it()
    {
        _clock.LocalNow = new DateTime(2026, 3, 14, 9, 30, 5);
        var store = Open();
        store.SetString("model", "{\"Cash\":500,");
        store.SetString("a/b", "x");

        store.KeepAside("model");
        // Same key in the same second: the second copy gets the suffix -2 instead of replacing the
        // first.
        store.KeepAside("model");
        store.KeepAside("a/b");
        // A key with no text produces no file, as the count below confirms: three copies plus the
        // preferences file make four.
        store.KeepAside("absent");
        store.SetString("model", "{}");
        store.Save();

        string first = _folder.File("model.corrupt-20260314-093005.json");
        Assert.Equal("{\"Cash\":500,", File.ReadAllText(first));
        Assert.Equal("{\"Cash\":500,", File.ReadAllText(_folder.File("model.corrupt-20260314-093005-2.json")));
        // The slash in the key becomes an underscore, since it would otherwise act as a folder
        // separator in the file name.
        Assert.Equal("x", File.ReadAllText(_folder.File("a_b.corrupt-20260314-093005.json")));
        Assert.Equal(4, Directory.GetFiles(_folder.Path).Length);
        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(first));
    }

    [Fact]
    public void A_text_that_cannot_be_kept_aside_is_logged()
    {
        var store = Open(new FaultyFiles { FailWrite = new IOException("disk full"), WrittenBeforeFailure = 2 });
        store.SetString("model", "{\"Cash\":500,");

        store.KeepAside("model");

        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("disk full"));
        // The two bytes written before the fault must not stay behind as a partial copy. The store
        // was never saved, so the folder is empty.
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }

    /// <summary>
    /// Content that fails as a whole, in contrast to BadEntries, where the file is sound JSON and a
    /// single value is wrong.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles() => new()
    {
        { "not json", Encoding.UTF8.GetBytes("not json") },
        { "empty file", [] },
        { "truncated", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":1") },
        { "array at the top", Encoding.UTF8.GetBytes("[1,2]") },
        { "invalid UTF-8", [0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D] },
    };

    /// <summary>
    /// A section name and a raw JSON value that does not fit it. 2147483648 is one above
    /// int.MaxValue, -4294967296 would become 0 if cut to 32 bits, and 1e40 is beyond both int and
    /// float.
    /// </summary>
    public static TheoryData<string, string> BadEntries() => new()
    {
        { "ints", "\"12\"" },
        { "ints", "1.5" },
        { "ints", "2147483648" },
        { "ints", "-4294967296" },
        { "ints", "1e40" },
        { "ints", "null" },
        { "floats", "\"fast\"" },
        { "floats", "1e40" },
        { "floats", "true" },
        { "strings", "1" },
        { "strings", "null" },
        { "strings", "{\"x\":[1]}" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void A_bad_entry_is_skipped_and_logged_and_the_rest_of_the_file_loads(string section, string value)
    {
        // Adds the bad value after the good one, in the named section only: for "ints" and 1.5 it
        // gives {"i":5,"bad":1.5}, while the other two sections keep just their good entry.
        string Section(string name, string good) => name == section ? $"{{{good},\"bad\":{value}}}" : $"{{{good}}}";
        File.WriteAllText(PrefsPath,
            $"{{\"ints\":{Section("ints", "\"i\":5")},\"floats\":{Section("floats", "\"f\":0.5")},\"strings\":{Section("strings", "\"s\":\"x\"")}}}");

        var store = Open();

        Assert.Equal((5, 0.5f, "x"), (store.GetInt("i"), store.GetFloat("f"), store.GetString("s")));
        Assert.False(store.HasKey("bad"));
        Assert.True(File.Exists(PrefsPath));
        // One bad entry is no reason to move the whole file aside.
        Assert.Empty(Directory.GetFiles(_folder.Path, FilePreferenceStore.FileName + ".corrupt-*"));
        var line = Assert.Single(_lines.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"\"{section}\".\"bad\" holds {value}", line.Message);
    }

    [Fact]
    public void A_member_that_is_not_an_object_is_skipped_and_the_others_load()
    {
        // "floats" is absent altogether, and the single log line below shows that a missing member
        // is not reported.
        File.WriteAllText(PrefsPath, """{"ints":[1,2],"strings":{"s":"x"}}""");

        var store = Open();

        Assert.Equal("x", store.GetString("s"));
        Assert.True(File.Exists(PrefsPath));
        Assert.Contains("\"ints\" holds [1,2], not an object", Assert.Single(_lines.Lines).Message);
    }

    /// <summary>
    /// The last two rows need an exact conversion: a float cannot hold 2147483647 and would round
    /// it to 2147483648, which is out of range.
    /// </summary>
    [Theory]
    [InlineData("7.0", 7)]
    [InlineData("7e0", 7)]
    [InlineData("1.5e1", 15)]
    [InlineData("-3.0E1", -30)]
    [InlineData("2147483647.000", int.MaxValue)]
    [InlineData("-2147483648.0", int.MinValue)]
    public void A_whole_number_written_as_a_float_is_that_integer(string written, int value)
    {
        File.WriteAllText(PrefsPath, $"{{\"ints\":{{\"Energy\":{written}}}}}");

        // The default of -1 matches no row, so a rejected entry cannot pass.
        Assert.Equal(value, Open().GetInt("Energy", -1));
        Assert.Empty(_lines.Lines);
    }

    [Fact]
    public void Unpaired_surrogate_escapes_read_as_the_replacement_character_and_the_rest_as_written()
    {
        // In a raw string literal the backslashes stay as typed, so the file contains the escapes
        // themselves and the store has to decode them.
        File.WriteAllText(PrefsPath, """
            {"strings":{
              "high":"a\ud800b", "low":"\uDC00", "two highs":"\ud800\ud801x", "pair":"\ud83c\udfae",
              "\ud800key":"v", "escaped backslash":"\\ud800", "model":"{\"Cash\":500}"
            },"ints":{"LoginToTheGame":1}}
            """);

        var store = Open();

        Assert.Equal("a\uFFFDb", store.GetString("high"));
        Assert.Equal("\uFFFD", store.GetString("low"));
        Assert.Equal("\uFFFD\uFFFDx", store.GetString("two highs"));
        Assert.Equal("🎮", store.GetString("pair"));
        Assert.Equal("v", store.GetString("\uFFFDkey"));
        Assert.Equal("\\ud800", store.GetString("escaped backslash"));
        Assert.Equal("{\"Cash\":500}", store.GetString("model"));
        Assert.Equal(1, store.GetInt("LoginToTheGame"));
        // One each in "high", "low" and the key, plus two in "two highs", makes five. The valid
        // pair and the escaped backslash are not counted.
        Assert.Contains("5 unpaired surrogate escape(s)", Assert.Single(_lines.Lines).Message);
        Assert.Empty(Directory.GetFiles(_folder.Path, FilePreferenceStore.FileName + ".corrupt-*"));

        // The replacement character is now the stored text, and it survives a further save and
        // load.
        store.Save();
        Assert.Equal("a\uFFFDb", Open().GetString("high"));
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void Unreadable_file_is_moved_aside_and_the_store_starts_empty(string why, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var store = Open();

        // The truncated content does contain an entry "a", so this also shows that nothing is
        // salvaged from a file that fails to parse.
        Assert.False(store.HasKey("a"), why);
        Assert.False(File.Exists(PrefsPath));
        string aside = Assert.Single(Directory.GetFiles(_folder.Path, FilePreferenceStore.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(aside));

        store.SetInt("a", 1);
        store.Save();
        // A later save writes a new preferences file and must leave the damaged one as it was.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Equal(1, Open().GetInt("a"));
    }

    [Fact]
    public void File_that_cannot_be_read_is_moved_aside()
    {
        File.WriteAllText(PrefsPath, "{\"ints\":{\"a\":1}}");

        // The content is valid and only the read fails, once; the file is still moved aside, so a
        // later save cannot overwrite it.
        var store = Open(new FaultyFiles { FailRead = new UnauthorizedAccessException("denied") });

        Assert.False(store.HasKey("a"));
        Assert.Single(Directory.GetFiles(_folder.Path, FilePreferenceStore.FileName + ".corrupt-*"));
        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("denied"));
    }

    [Fact]
    public void Files_moved_aside_in_the_same_second_keep_distinct_names()
    {
        // The clock is not advanced, so all three names carry the same time. Each Open moves the
        // broken file away, which frees the path for the next round.
        for (int i = 0; i < 3; i++)
        {
            File.WriteAllText(PrefsPath, "broken " + i);
            Open();
        }

        var aside = Directory.GetFiles(_folder.Path, FilePreferenceStore.FileName + ".corrupt-*");
        Assert.Equal(3, aside.Length);
        // Sorted because a directory listing promises no order; the contents show that no file
        // replaced another.
        Assert.Equal(["broken 0", "broken 1", "broken 2"], aside.Select(File.ReadAllText).Order());
    }
}
