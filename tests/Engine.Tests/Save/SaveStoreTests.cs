/*
 * Tests SaveStore, a key-value store kept in one JSON file, mostly by saving through one instance
 * and reading through a second one opened on the same path, so that the values must come from
 * disk. Each test works in its own temporary folder, and a CaptureLogSink registered for the
 * length of the test shows which errors and notices the store logged. Beyond plain round trips,
 * the tests cover damaged and leftover files, nested batches and folders that cannot be written.
 * Dispose unregisters the sink and removes the folder.
 */
using System.Text;
using System.Text.Json;
using Pawcel.Tests.Shared;

namespace Pawcel.Engine.Tests.Save;

// The log is global, so these tests run alone rather than catching other tests' lines.
[CollectionDefinition(nameof(SaveStoreTests), DisableParallelization = true)]
public sealed class SaveStoreCollection;

[Collection(nameof(SaveStoreTests))]
public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// Holds its data in public fields, which System.Text.Json skips by default, so the round trips
    /// prove that fields are stored. Record equality compares them by value.
    /// </summary>
    public sealed record LevelData
    {
        public int levelIndex;
        public bool hasLevelComplete;
        public bool hasLevelUnlock;
    }

    /// <summary>
    /// A positional record has no parameterless constructor, so reading it back has to go through
    /// the one with arguments.
    /// </summary>
    public sealed record Profile(string Name, float Volume);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the random name keeps cases
    /// apart. The folder is not created here; tests that plant files themselves must create it
    /// first.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pawcel-save-" + Guid.NewGuid().ToString("N"));
    private readonly CaptureLogSink _log = new();

    /// <summary>
    /// Registered before the test body runs, so messages logged while a store opens are caught too.
    /// </summary>
    public SaveStoreTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        // Tests that never write leave no folder behind, and deleting a missing one would throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    private string SavePath => Path.Combine(_folder, "save.json");

    private List<LogLine> Errors() => _log.Lines.Where(l => l.Level == LogLevel.Error).ToList();

    /// <summary>
    /// Includes the ends of the int range, and NaN and infinity, which JSON has no number literal
    /// for. NaN can be compared after loading because float.Equals treats two NaNs as equal.
    /// </summary>
    public static TheoryData<object> Values => new()
    {
        true,
        false,
        0,
        int.MinValue,
        int.MaxValue,
        0.1f,
        -1234.5678f,
        float.MaxValue,
        float.Epsilon,
        float.NaN,
        float.NegativeInfinity,
        "",
        "quotes \" and \\ and\nnewline, ünïcødé 🐾",
        new LevelData { levelIndex = 7, hasLevelComplete = true, hasLevelUnlock = true },
        new Profile("Ana", 0.75f),
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ValueReadsBackAfterReopening<T>(T value)
    {
        new SaveStore(SavePath).Save("key", value);

        var reopened = new SaveStore(SavePath);

        Assert.True(reopened.HasKey("key"));
        Assert.Equal(value, reopened.Load<T>("key"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void ManyKeysSurviveReopeningAndLaterSavesReplaceEarlierOnes()
    {
        var store = new SaveStore(SavePath);
        store.Save("coins", 10);
        store.Save("name", "Rex");
        store.Save("level-1", new LevelData { levelIndex = 1, hasLevelUnlock = true });
        // Replaces the 10 saved above, so the reopened store must give 25.
        store.Save("coins", 25);

        var reopened = new SaveStore(SavePath);

        Assert.Equal(25, reopened.Load<int>("coins"));
        Assert.Equal("Rex", reopened.Load<string>("name"));
        Assert.Equal(new LevelData { levelIndex = 1, hasLevelUnlock = true }, reopened.Load<LevelData>("level-1"));
    }

    [Fact]
    public void AbsentKeyGivesTheDefaultQuietly()
    {
        var store = new SaveStore(SavePath);

        Assert.False(store.HasKey("missing"));
        Assert.False(store.Load<bool>("missing"));
        Assert.Equal(0, store.Load<int>("missing"));
        Assert.Equal(0f, store.Load<float>("missing"));
        Assert.Null(store.Load<string>("missing"));
        Assert.Null(store.Load<LevelData>("missing"));
        Assert.False(store.FileExists());
        // Checks lines of every level, so a missing key may not even leave a notice.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        var store = new SaveStore(SavePath);
        store.Save("Coins", 1);
        store.Save("coins", 2);

        var reopened = new SaveStore(SavePath);

        Assert.Equal(1, reopened.Load<int>("Coins"));
        Assert.Equal(2, reopened.Load<int>("coins"));
        Assert.False(reopened.HasKey("COINS"));
    }

    [Fact]
    public void LoadedObjectIsAFreshCopyEachTime()
    {
        var store = new SaveStore(SavePath);
        store.Save("level", new LevelData { levelIndex = 3 });

        var first = store.Load<LevelData>("level")!;
        // Changes only the caller's object; the store still gives 3, both from memory and from the
        // file.
        first.levelIndex = 99;
        var second = store.Load<LevelData>("level")!;

        Assert.NotSame(first, second);
        Assert.Equal(3, second.levelIndex);
        Assert.Equal(3, new SaveStore(SavePath).Load<LevelData>("level")!.levelIndex);
    }

    [Fact]
    public void TypeMismatchGivesTheDefaultAndNamesKeyAndBothTypes()
    {
        var store = new SaveStore(SavePath);
        store.Save("coins", 3);
        store.Save("level", new LevelData { levelIndex = 1 });

        Assert.Null(store.Load<string>("coins"));
        // An int is not widened to float: the stored type has to match the requested one.
        Assert.Equal(0f, store.Load<float>("coins"));
        Assert.Null(store.Load<Profile>("level"));
        // A mismatched load leaves the entry in place, so the right type still works and adds no
        // fourth error.
        Assert.Equal(3, store.Load<int>("coins"));

        var errors = Errors();
        Assert.Equal(3, errors.Count);
        Assert.Contains("'coins'", errors[0].Text);
        Assert.Contains("int", errors[0].Text);
        Assert.Contains("string", errors[0].Text);
        Assert.Contains("float", errors[1].Text);
        Assert.Contains(typeof(LevelData).FullName!, errors[2].Text);
        Assert.Contains(typeof(Profile).FullName!, errors[2].Text);
    }

    /// <summary>
    /// The label only names the case in the test output. The cases range from content that is not
    /// JSON to valid JSON with the wrong shape. In the last one a good "ok" entry sits beside a bad
    /// one, and the test expects neither to load: one unreadable entry rejects the whole file.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "garbage bytes", new byte[] { 0x00, 0xFF, 0x13, 0x37, 0xC3 } },
        { "empty file", Array.Empty<byte>() },
        { "truncated", Encoding.UTF8.GetBytes("{ \"coins\": { \"type\": \"int\", \"val") },
        { "array at top", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "entry not an object", Encoding.UTF8.GetBytes("{ \"coins\": 3 }") },
        { "entry without type", Encoding.UTF8.GetBytes("{ \"coins\": { \"value\": 3 } }") },
        { "entry without value", Encoding.UTF8.GetBytes("{ \"coins\": { \"type\": \"int\" } }") },
        { "unreadable entry", Encoding.UTF8.GetBytes("{ \"ok\": { \"type\": \"bool\", \"value\": true }, \"coins\": { \"type\": \"int\", \"value\": \"three\" } }") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileIsMovedAsideAndTheStoreStartsEmpty(string _, byte[] content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllBytes(SavePath, content);

        var store = new SaveStore(SavePath);

        var aside = Assert.Single(Directory.GetFiles(_folder, "save.json.corrupt-*"));
        // The moved file must keep its exact bytes, so the player's data can still be inspected or
        // recovered by hand.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(aside, Assert.Single(Errors()).Text);
        Assert.False(store.FileExists());
        Assert.False(store.HasKey("ok"));
        Assert.False(store.HasKey("coins"));

        // The store must remain usable after the move, and the new file has to open normally.
        store.Save("coins", 5);
        Assert.Equal(5, new SaveStore(SavePath).Load<int>("coins"));
    }

    [Fact]
    public void SecondDamagedFileDoesNotOverwriteTheFirstMovedAside()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(SavePath, "first");
        _ = new SaveStore(SavePath);
        File.WriteAllText(SavePath, "second");
        _ = new SaveStore(SavePath);

        // Sorted because neither the listing order nor the suffixes of the moved files are fixed
        // by the test.
        var contents = Directory.GetFiles(_folder, "save.json.corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "first", "second" }, contents);
    }

    [Fact]
    public void LeftoverTemporaryFileIsIgnoredAndDeleted()
    {
        new SaveStore(SavePath).Save("coins", 4);
        // Imitates a write cut off halfway. The finished save beside it must win, and the leftover
        // is reported as information, not as an error.
        File.WriteAllText(SavePath + ".tmp", "{ \"coins\": { \"type\": \"int\", \"va");

        var store = new SaveStore(SavePath);

        Assert.Equal(4, store.Load<int>("coins"));
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Info && l.Text.Contains(".tmp"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void LoneTemporaryFileIsIgnoredEvenWhenComplete()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(SavePath + ".tmp", "{ \"coins\": { \"type\": \"int\", \"value\": 9 } }");

        var store = new SaveStore(SavePath);

        // Even a complete temporary file is not promoted to a save: the store opens empty instead
        // of giving 9.
        Assert.False(store.HasKey("coins"));
        Assert.False(store.FileExists());
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Info && l.Text.Contains(".tmp"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void DeleteFileRemovesTheFileAndEmptiesTheStore()
    {
        var store = new SaveStore(SavePath);
        store.Save("coins", 4);
        Assert.True(store.FileExists());

        store.DeleteFile();

        Assert.False(store.FileExists());
        Assert.False(store.HasKey("coins"));
        Assert.False(new SaveStore(SavePath).HasKey("coins"));
        // Deleting again with no file present must be harmless and log nothing.
        store.DeleteFile();
        Assert.Empty(Errors());
    }

    [Fact]
    public void SaveIsOnDiskWhenItReturns()
    {
        var path = Path.Combine(_folder, "nested", "deeper", "save.json");
        var writer = new SaveStore(path);

        writer.Save("level", new LevelData { levelIndex = 2, hasLevelComplete = true });

        Assert.Equal(2, new SaveStore(path).Load<LevelData>("level")!.levelIndex);
        // The missing parent folders are created by the save, and no temporary file remains next
        // to the result.
        Assert.Equal(new[] { path }, Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void SavesInABatchReachTheFileTogetherWhenTheOutermostBatchEnds()
    {
        var store = new SaveStore(SavePath);
        store.Save("coins", 100);

        using (store.Batch())
        {
            store.Save("coins", 80);
            using (store.Batch())
                store.Save("balls", 1);
            // Inside the batch the store already answers with the new values, while the file still
            // holds 100 and no "balls". Ending the inner batch must not write, since the outer one
            // is still open.
            Assert.Equal((80, 1), (store.Load<int>("coins"), store.Load<int>("balls")));
            var onDisk = new SaveStore(SavePath);
            Assert.Equal((100, false), (onDisk.Load<int>("coins"), onDisk.HasKey("balls")));
        }

        var reopened = new SaveStore(SavePath);
        Assert.Equal((80, 1), (reopened.Load<int>("coins"), reopened.Load<int>("balls")));
        Assert.Equal(new[] { SavePath }, Directory.GetFiles(_folder));
        Assert.Empty(Errors());
    }

    [Fact]
    public void ABatchWithoutSavesWritesNothingAndEndingItTwiceEndsItOnce()
    {
        var store = new SaveStore(SavePath);
        store.Batch().Dispose();
        Assert.False(store.FileExists());

        var outer = store.Batch();
        var inner = store.Batch();
        inner.Dispose();
        // If the second Dispose counted, the depth would go from 2 to 0 and the next save would
        // reach the disk at once. The file must stay absent until the outer batch ends.
        inner.Dispose();
        store.Save("coins", 5);
        Assert.False(store.FileExists());
        outer.Dispose();

        Assert.Equal(5, new SaveStore(SavePath).Load<int>("coins"));
    }

    [Theory]
    [MemberData(nameof(UnwritableFolder.Kinds), MemberType = typeof(UnwritableFolder))]
    public void AFolderThatCannotTakeTheFileIsSaidOnceAtStartAndEverySaveStaysInMemory(string kind)
    {
        using var folder = new UnwritableFolder(kind);
        var store = new SaveStore(Path.Combine(folder.Path, "save.json"));
        // The problem is found on opening, before any save. The later saves work in memory and
        // must not repeat the message.
        Assert.Contains(store.FilePath, Assert.Single(Errors()).Text);

        store.Save("coins", 6);
        store.Save("coins", 7);
        store.Save("name", "Rex");

        Assert.Equal(7, store.Load<int>("coins"));
        Assert.Equal("Rex", store.Load<string>("name"));
        Assert.False(store.FileExists());
        Assert.Single(Errors());
    }

    [Fact]
    public void AWriteFailureIsSaidAgainOnlyAfterASaveHasWorkedSince()
    {
        var path = Path.Combine(_folder, "data", "save.json");
        var store = new SaveStore(path);
        store.Save("coins", 1);
        Assert.Empty(Errors());

        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        // A plain file now has the folder's name, so the store can neither write there nor
        // recreate the folder. Two failed saves log one error between them.
        File.WriteAllText(Path.GetDirectoryName(path)!, "the folder is gone");
        store.Save("coins", 2);
        store.Save("coins", 3);
        Assert.Single(Errors());

        File.Delete(Path.GetDirectoryName(path)!);
        // With the blocking file gone, this save recreates the folder and succeeds, which rearms
        // the message: the next pair of failures brings the total to 2, not 3.
        store.Save("coins", 4);
        Assert.Equal(4, new SaveStore(path).Load<int>("coins"));
        Assert.Single(Errors());

        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        File.WriteAllText(Path.GetDirectoryName(path)!, "gone again");
        store.Save("coins", 5);
        store.Save("coins", 6);
        Assert.Equal(2, Errors().Count);
        Assert.Equal(6, store.Load<int>("coins"));
    }

    [Fact]
    public void FileIsJsonWithEachEntryTaggedByType()
    {
        var store = new SaveStore(SavePath);
        store.Save("volume", 0.5f);
        store.Save("level", new LevelData { levelIndex = 1 });

        using var file = JsonDocument.Parse(File.ReadAllText(SavePath));
        var volume = file.RootElement.GetProperty("volume");
        var level = file.RootElement.GetProperty("level");

        Assert.Equal("float", volume.GetProperty("type").GetString());
        // The raw text shows that the value is stored as a JSON number, not as a quoted string.
        Assert.Equal("0.5", volume.GetProperty("value").GetRawText());
        // Built-in types are tagged with their C# keyword, other types with their full name, so
        // renaming or moving a saved type changes the tag it is matched by.
        Assert.Equal(typeof(LevelData).FullName, level.GetProperty("type").GetString());
        Assert.Equal(1, level.GetProperty("value").GetProperty("levelIndex").GetInt32());
    }
}
