/*
 * Drives the preference store through real files in a temporary folder: reading, writing, failing,
 * retrying and quitting. A change goes into the store, a tick or Flush hands it to the writer,
 * Settle waits until the writer is idle, and a second store on the same folder shows what reached
 * the disk. The test class is itself the log sink, so warnings can be checked beside the files.
 * Full, slow and failing disks are played by links to devices and by a substitute disk, and the
 * retry pause by a clock that is moved by hand.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Greenwarden.Tests;

public sealed class PreferenceTests : ILogger, IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so no case sees another's save or
    /// warnings.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("greenwarden").FullName;
    /// <summary>
    /// A concurrent queue, because messages can come from the writer's thread as well as the
    /// test's.
    /// </summary>
    readonly ConcurrentQueue<string> warnings = [];
    readonly StoppedClock clock = new();

    public PreferenceTests() => Log.Sink = this;

    string SavePath => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>The draft made a way to the full device, whose every write fails as a full disk's does.</summary>
    string FillDisk()
    {
        var draft = SavePath + ".tmp";
        File.CreateSymbolicLink(draft, "/dev/full");
        // Deleting the link at this path is how a test frees the disk.
        return draft;
    }

    public void Dispose()
    {
        // The sink is static and outlives this instance, so it is put back before the folder goes.
        Log.Sink = NullLogger.Instance;
        Directory.Delete(folder, recursive: true);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        // Other levels are dropped, so a test that finds the queue empty has shown only that
        // nothing was logged as a warning.
        if (level == LogLevel.Warning) warnings.Enqueue(format(state, error));
    }

    /// <summary>
    /// An upper bound for waits that should end much sooner. It keeps a hung writer from hanging
    /// the whole run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly ScenePlan Blank = new("Blank", _ => { });

    [Fact]
    public void AChangeReachesTheDiskAfterItsTickAndAHalfWrittenDraftIsIgnored()
    {
        using var session = new Session(Blank, new() { Save = new(folder) });
        Prefs.Set("name", "نجمة");
        Prefs.Set("volume", 0.25f);
        session.Tick();
        Assert.True(session.Engine.Preferences.Settle(Patience));
        // Written only after the save has settled, or the writer's own draft of the same name
        // could replace it.
        File.WriteAllText(SavePath + ".tmp", "{\"name\": \"ha");
        var reread = new PreferenceStore(folder);
        // Numbers come back as doubles. 0.25 is exact in both float and double, so plain equality
        // holds.
        Assert.Equal(("نجمة", 0.25), (reread["name"], reread["volume"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Lang\": \"EN\", \"Sco")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Lang\": \"EN\"} and more")]
    public void AnUnreadableFileIsKeptAsideAndTheGameStartsFresh(string content)
    {
        File.WriteAllText(SavePath, content);
        // The new value gives Flush something to write, which shows that the fresh save doesn't
        // overwrite the copy set aside.
        var store = new PreferenceStore(folder) { ["new"] = "value" };
        store.Flush();
        Assert.True(store.Settle(Patience));
        Assert.Null(store["Lang"]);
        // Single also fails if the file was set aside twice.
        Assert.Equal(content, File.ReadAllText(Directory.GetFiles(folder, "*unreadable*").Single()));
    }

    [Fact]
    public void AFileLargerThanAnySaveIsSetAsideUnread()
    {
        // The padding alone is 1,048,576 characters, so with the text around it the file is over 1
        // << 20 bytes.
        File.WriteAllText(SavePath, $$"""{ "Lang": "EN", "Padding": "{{new string('x', 1 << 20)}}" }""");
        var store = new PreferenceStore(folder);
        Assert.Null(store["Lang"]);
        Assert.Single(Directory.GetFiles(folder, "*unreadable*"));
        // Nothing was flushed, so the missing save shows that the file was moved aside rather than
        // copied.
        Assert.False(File.Exists(SavePath));
    }

    /// <summary>A draft that can't be made, and one that the disk won't force, which would otherwise take the save's name.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void AFailedWriteLeavesTheOldFileAndKeepsItsChangesForLater(bool unforced)
    {
        var store = new PreferenceStore(folder) { Clock = clock, ["stars"] = "old" };
        store.Flush();
        Assert.True(store.Settle(Patience));
        var draft = SavePath + ".tmp";
        // The link accepts the bytes and fails only when forced, while the folder stops the draft
        // from being opened at all. The two cases therefore fail at different steps of one write.
        if (unforced) File.CreateSymbolicLink(draft, "/dev/null");
        else Directory.CreateDirectory(draft);
        store["stars"] = "new";
        store.Flush();
        Assert.True(store.Settle(Patience));
        // Memory keeps the new value while the file keeps the old one, and IsFailing tells that
        // they differ.
        Assert.Equal(("new", "old", true), (store["stars"], new PreferenceStore(folder)["stars"], store.IsFailing));
        // If the unforced draft had been renamed over the save, the save would now be a link and
        // carry ReparsePoint instead of Normal.
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(SavePath) & (FileAttributes.Normal | FileAttributes.ReparsePoint));

        if (unforced) File.Delete(draft);
        else Directory.Delete(draft);
        // A failed write is tried again only once the pause has passed on the store's clock, so
        // clearing the obstacle isn't enough.
        clock.Pass(PreferenceStore.RetryPause);
        store.Flush();
        Assert.True(store.Settle(Patience));
        Assert.Equal(("new", false), (new PreferenceStore(folder)["stars"], store.IsFailing));
    }

    [Fact]
    public void ADiskFullInMidLevelLosesNoStarOnceItIsFreedAndTheCornerSaysSoMeanwhile()
    {
        // Seeds a total of 5 while the disk still works. The emerald then adds 20, so 5 on disk
        // means the old save and 25 the new one.
        var before = new PreferenceStore(folder) { [PrefKeys.ScoreStar] = new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt("5") };
        before.Flush();
        Assert.True(before.Settle(Patience));
        var draft = FillDisk();
        using var pilot = Arena.With(level => level.Place(Pickups.Emerald, 2, 1), new() { Save = new(folder) { Clock = clock } });
        pilot.Until(() => GameCtrl.score > 5, () => pilot.Steer(1));
        pilot.Steer(0);
        pilot.Tick(100);
        Settle(pilot);
        Assert.Equal((5, true), (StarsOnDisk(), ShowsNotice(pilot)));

        File.Delete(draft);
        // The disk is free again but the clock hasn't moved, so no retry is due and the total on
        // disk stays 5.
        pilot.Tick(10);
        Settle(pilot);
        Assert.Equal(5, StarsOnDisk());
        // The pause is timed by the steady clock: the time of day set back an hour changes nothing.
        clock.Pass(PreferenceStore.RetryPause);
        // Now ends up behind where it was, while the timestamp has only grown. A pause measured by
        // the time of day would not be over yet.
        clock.Now -= TimeSpan.FromHours(1);
        pilot.Tick(2);
        Settle(pilot);
        Assert.Equal((25, false), (StarsOnDisk(), ShowsNotice(pilot)));
        // Collection checks both number and order: one line when saving begins to fail and one
        // when it works again, however many ticks passed between.
        Assert.Collection(warnings.Where(line => line.Contains(SavePath)),
            line => Assert.StartsWith("Progress can't be saved", line), line => Assert.StartsWith("Progress is saved again", line));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void WhatCouldNotBeWrittenIsTriedOnceMoreAtQuit(bool freed)
    {
        var draft = FillDisk();
        var store = new PreferenceStore(folder) { Clock = clock };
        using (var session = new Session(new ScenePlan("Blank", _ => { }), new() { Save = store }))
        {
            Prefs.Set("stars", "many");
            session.Tick();
            // Settle answers whether the writer has come to rest, not whether it succeeded, so
            // IsFailing is asked separately.
            Assert.True(store.Settle(Patience));
            Assert.True(store.IsFailing);
            // This must happen inside the using block, because disposing the session makes the
            // last try. The clock stands still, so that try doesn't wait for the retry pause.
            if (freed) File.Delete(draft);
        }
        // While the disk stays full there is no save at all, and the existence check turns that
        // into null.
        Assert.Equal(freed ? "many" : null, File.Exists(SavePath) ? new PreferenceStore(folder)["stars"] : null);
        Assert.Equal(!freed, warnings.Any(line => line.StartsWith("The game ends with progress that couldn't be saved", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first text fails at deciphering. The second deciphers well, but to a word that is no
    /// number.
    /// </summary>
    [Theory, InlineData("not base64", false), InlineData("many", true)]
    public void AStoredTotalThatCantBeReadIsKeptInACopyBeforeItIsReplaced(string text, bool enciphered)
    {
        var tampered = enciphered ? new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt(text) : text;
        File.WriteAllText(SavePath, $$"""{ "Lang": "EN", "ScoreStar": "{{tampered}}" }""");
        using var session = new Session(new ScenePlan("Blank", _ => { }), new() { Save = new(folder) });
        // The unreadable total counts as nothing, so the first call gives 5 and the second 10.
        Assert.Equal(5, Home.saveScoreStar(5));
        session.Tick();
        Assert.Equal(10, Home.saveScoreStar(5));
        session.Tick();
        Assert.True(session.Engine.Preferences.Settle(Patience));

        // Two totals were saved, yet one copy exists: only the first replacement had an unreadable
        // value to preserve.
        var kept = Assert.Single(Directory.GetFiles(folder, "*unreadable*"));
        Assert.Equal(tampered, JsonDocument.Parse(File.ReadAllText(kept)).RootElement.GetProperty(PrefKeys.ScoreStar).GetString());
        Assert.Equal(10, StarsOnDisk());
        Assert.Single(warnings, line => line.Contains("\"ScoreStar\" can't be read") && line.Contains(kept));
    }

    /// <summary>
    /// In turn: a number beyond the range of a double, kinds other than text and number, and a text
    /// holding half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("1e400")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{ \"a\": 1 }")]
    [InlineData("[1, 2]")]
    [InlineData("\"\\ud800\"")]
    public void AValueOfAKindNeverWrittenCostsThatValueAloneAndTheFileIsKeptBesideIt(string odd)
    {
        var content = $$"""{ "Lang": "AR", "Odd": {{odd}}, "AudioListener": 1 }""";
        File.WriteAllText(SavePath, content);
        var store = new PreferenceStore(folder) { ["new"] = "value" };
        // The odd value reads as null, just as an absent key does, while its neighbours on both
        // sides survive.
        Assert.Equal(("AR", 1d, null), (store["Lang"], store["AudioListener"], store["Odd"]));
        store.Flush();
        Assert.True(store.Settle(Patience));

        var kept = Assert.Single(Directory.GetFiles(folder, "*unreadable*"));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Single(warnings, line => line.Contains("\"Odd\" can't be read") && line.Contains(kept));
        var reread = new PreferenceStore(folder);
        // The rewritten save no longer holds the odd key, so from here on the copy set aside is
        // the only place where it remains.
        Assert.Equal(("AR", 1d, "value", null), (reread["Lang"], reread["AudioListener"], reread["new"], reread["Odd"]));
    }

    /// <summary>Of a key written twice, a copy that can't be read costs itself alone, as does a key that is no text.</summary>
    [Theory]
    [InlineData("""{ "Lang": "AR", "Lang": true, "AudioListener": 1 }""")]
    [InlineData("""{ "Lang": true, "Lang": "AR", "AudioListener": 1 }""")]
    [InlineData("""{ "Lang": "\udfff", "Lang": "AR", "\ud800": 2, "AudioListener": 1 }""")]
    public void OneOddCopyOfAKeyOrAnOddKeyCostsItselfAlone(string content)
    {
        File.WriteAllText(SavePath, content);
        var store = new PreferenceStore(folder);
        Assert.Equal(("AR", 1d), (store["Lang"], store["AudioListener"]));
        // The file is kept even though a good copy of the key was found, since some of its content
        // was still dropped.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*unreadable*"))));
    }

    /// <summary>Nothing changed in play, and the game started three times: the odd value is kept aside once, and the save holds the rest.</summary>
    [Fact]
    public void ADroppedValueIsKeptAsideOnceNotAtEveryStart()
    {
        File.WriteAllText(SavePath, """{ "Lang": "AR", "Odd": true }""");
        for (var start = 0; start < 3; start++)
        {
            var store = new PreferenceStore(folder);
            // No value was changed, yet the first pass must rewrite the save without the odd
            // value. Otherwise the next start would meet it again and set a second copy aside.
            store.Flush();
            Assert.True(store.Settle(Patience));
            Assert.Equal("AR", store["Lang"]);
        }
        Assert.Single(Directory.GetFiles(folder, "*unreadable*"));
        Assert.DoesNotContain("Odd", File.ReadAllText(SavePath));
    }

    /// <summary>Saves that the old writer's indenting and escaping pushed over the reader's limit after one write.</summary>
    [Theory]
    [InlineData("values kept for other keys")]
    [InlineData("a text of <")]
    [InlineData("an Arabic text")]
    public void WhatTheGameWritesItReadsBackWhole(string holding)
    {
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["Lang"] = "AR", ["AudioListener"] = 1d };
        // Sizes are chosen against the limit of 1,048,576 bytes. An entry such as "k00000":"value"
        // with its comma takes 17 bytes, so 50,000 make 850,000, and four more bytes of indenting
        // on each would pass the limit. The 200,000 signs would grow to 1,200,000 if escaped as
        // six characters each. The Arabic phrase takes 22 bytes, 660,000 in all, and 62 bytes if
        // its letters were escaped.
        if (holding == "values kept for other keys")
            for (var key = 0; key < 50_000; key++) values[$"k{key:00000}"] = "value";
        else values["Name"] = holding == "a text of <" ? new string('<', 200_000) : string.Concat(Enumerable.Repeat("حارس الغابة ", 30_000));
        WriteCompactly(values);
        // Guards the test's own data: large enough to matter, and small enough to be read at the
        // start.
        Assert.InRange(new FileInfo(SavePath).Length, 200_000, 900_000);

        using (var session = new Session(Blank, new() { Save = new(folder), Language = null }))
        {
            Home.saveScoreStar(5);
            // The session is disposed right after this tick, and that waits for the writer, so no
            // Settle is needed before rereading.
            session.Tick();
        }
        var reread = new PreferenceStore(folder);
        Assert.Empty(Directory.GetFiles(folder, "*unreadable*"));
        Assert.Equal(5, StarsOnDisk());
        foreach (var (key, value) in values) Assert.Equal(value, reread[key]);
        Assert.True(new FileInfo(SavePath).Length < 1 << 20);
    }

    /// <summary>
    /// A save just under the limit, which the game's own values would push over: values kept for keys that the game
    /// doesn't use make room, the largest first, and one line names them; the game's, read in this run or not, stay.
    /// </summary>
    [Fact]
    public void ValuesKeptForOtherKeysMakeRoomForTheGamesOwnAndOneLineNamesThem()
    {
        var stars = new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt("40");
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal) { [PrefKeys.ScoreStar] = stars, [PrefKeys.IsPlayedGame] = "yes" };
        // An ordinary entry takes 914 bytes and number 500 takes 90,014, about 1,003,100 together,
        // which leaves roughly 45,000 below the limit.
        for (var key = 0; key < 1000; key++) values[$"kept.{key:000}"] = new string('x', key == 500 ? 90_000 : 900);
        WriteCompactly(values);
        Assert.InRange(new FileInfo(SavePath).Length, 1_000_000, 1 << 20);

        using (var session = new Session(Blank, new() { Save = new(folder), Language = null }))
        {
            // These 80,000 characters don't fit in the space left. Dropping kept.500 alone frees
            // enough, so the other 999 must stay.
            Prefs.Set("Notes", new string('n', 80_000));
            session.Tick();
        }
        var reread = new PreferenceStore(folder);
        Assert.Equal((stars, "yes", 80_000), (reread[PrefKeys.ScoreStar], reread[PrefKeys.IsPlayedGame], ((string)reread["Notes"]!).Length));
        Assert.Null(reread["kept.500"]);
        Assert.Equal(999, Enumerable.Range(0, 1000).Count(key => reread[$"kept.{key:000}"] != null));
        // The ending is matched up to the full stop, so a second key named after kept.500 would
        // fail the test.
        Assert.EndsWith("left out of it: \"kept.500\".", Assert.Single(warnings, line => line.Contains("kept.")));
        // Every key that the game has is named as its own.
        Assert.Equal(typeof(PrefKeys).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetValue(null)!).Order(), PrefKeys.All.Order());
        Assert.True(new FileInfo(SavePath).Length <= 1 << 20);
    }

    /// <summary>The game's own values alone too large for a save: nothing is written, the notice says so, and the old file stands.</summary>
    [Fact]
    public void ASaveThatWouldBeTooLargeToReadIsNotWritten()
    {
        var store = new PreferenceStore(folder) { Clock = clock, ["Lang"] = "AR" };
        store.Flush();
        Assert.True(store.Settle(Patience));
        // The text fills the limit by itself, before its key and the rest are counted, and it
        // can't be dropped to make room.
        store["Name"] = new string('n', 1 << 20);
        store.Flush();
        Assert.True(store.Settle(Patience));
        Assert.True(store.IsFailing);
        Assert.Equal(("AR", null), (new PreferenceStore(folder)["Lang"], new PreferenceStore(folder)["Name"]));
    }

    /// <summary>A save kept in a folder of dotfiles, linked to from the data folder directly or through a second link.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void ASaveThatIsALinkIsWrittenThroughItAndTheLinkStays(bool chained)
    {
        var dotfiles = Directory.CreateDirectory(Path.Combine(folder, "dotfiles")).FullName;
        var target = Path.Combine(dotfiles, "greenwarden.json");
        File.WriteAllText(target, """{ "Lang": "AR" }""");
        // A relative link is resolved from the folder that holds it, so this one names its
        // neighbour, while the save's link has to go through dotfiles.
        if (chained) File.CreateSymbolicLink(Path.Combine(dotfiles, "current.json"), "greenwarden.json");
        File.CreateSymbolicLink(SavePath, chained ? Path.Combine("dotfiles", "current.json") : target);
        var store = new PreferenceStore(folder) { ["stars"] = "many" };
        store.Flush();
        Assert.True(store.Settle(Patience));

        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
        using var json = JsonDocument.Parse(File.ReadAllText(target));
        Assert.Equal(("AR", "many"), (json.RootElement.GetProperty("Lang").GetString(), json.RootElement.GetProperty("stars").GetString()));
        // Only the files put there by the test may remain, which shows that no draft was left
        // beside the target.
        Assert.Equal(chained ? ["current.json", "greenwarden.json"] : ["greenwarden.json"], Directory.GetFiles(dotfiles).Select(Path.GetFileName).Order());
        // The two entries are the link and the dotfiles folder.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder).Length);
    }

    /// <summary>A pipe would hold the start up for ever, and a device would be read without end.</summary>
    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a device")]
    [InlineData("a folder")]
    public async Task ASaveThatIsNoFileIsNamedInOneLineAndLeftAloneWhileTheCornerSaysSo(string kind)
    {
        if (kind == "a named pipe") Assert.Equal(0, MakePipe(SavePath));
        else if (kind == "a device") File.CreateSymbolicLink(SavePath, "/dev/zero");
        else Directory.CreateDirectory(SavePath);

        // Opening a pipe can block for good, so the constructor runs on another thread and the
        // wait for it is bounded. A hang becomes a failed test.
        var store = await Task.Run(() => new PreferenceStore(folder)).WaitAsync(Patience);
        store["stars"] = "many";
        store.Flush();
        Assert.True(store.Settle(Patience));
        Assert.True(store.IsFailing);
        // Single looks at the whole queue, so loading, flushing and failing together may log this
        // one warning and no other.
        Assert.Equal($"The save \"{SavePath}\" is {kind}, not a file. Nothing will be saved.", Assert.Single(warnings));
        Assert.Equal(kind == "a folder", Directory.Exists(SavePath));
        // Neither a draft nor a copy set aside may appear, and what stood at the path is still
        // there.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void ASlowDiskHoldsNoTickUpWritesOnlyTheLatestOfWhatWaitedAndIsWaitedForAtQuit()
    {
        var disk = new HeldDisk();
        var store = new PreferenceStore(folder) { Disk = disk };
        var session = new Session(Blank, new() { Save = store });
        // The session's start causes a write of its own. It must be held at the disk before the
        // loop begins, or it could already carry a coin and the counts below would shift.
        Assert.True(disk.Entered.Wait(Patience), "the first write never began");
        for (var coin = 1; coin <= 50; coin++)
        {
            Prefs.Set("coins", coin);
            session.Tick();
        }
        // Fifty ticks have run while one write is held, so the ticks don't wait for the disk and
        // no second write is started beside the first.
        Assert.Equal((0, 1), (disk.Forced, disk.Waiting));
        disk.LetGo();
        Assert.True(store.Settle(Patience));
        // Two files in all: the one that was held, and a single one with the newest value, 50. The
        // 49 values before it were never written separately.
        Assert.Equal((2, 50d), (disk.Forced, new PreferenceStore(folder)["coins"]));

        // The delay makes the write outlast the tick, so the third file is counted below only if
        // Dispose waited for it.
        disk.Delay = TimeSpan.FromMilliseconds(300);
        Prefs.Set("coins", 51);
        session.Tick();
        session.Dispose();
        Assert.Equal((3, 51d), (disk.Forced, new PreferenceStore(folder)["coins"]));
        Assert.Empty(warnings);
    }

    /// <summary>The write under way as the game quits is of older values, and fails; the quit's last try writes the newest.</summary>
    [Fact]
    public void AWriteThatFailsAsTheGameQuitsIsFollowedByALastTryOfTheNewestValues()
    {
        var disk = new HeldDisk { FailsFirst = TimeSpan.FromMilliseconds(300) };
        // Opened at once, so the only thing that holds the first write is FailsFirst.
        disk.LetGo();
        var store = new PreferenceStore(folder) { Disk = disk, ["stars"] = "1" };
        store.Flush();
        Assert.True(disk.Entered.Wait(Patience), "the first write never began");
        // Changed only after the first write has reached the disk, so that write carries "1" and
        // fails with it.
        store["stars"] = "2";
        store.Flush();
        // The file is read straight after this call, so it must not return before the last try is
        // done.
        store.Flush(quitting: true);
        Assert.Equal("2", new PreferenceStore(folder)["stars"]);
        Assert.DoesNotContain(warnings, line => line.StartsWith("The game ends", StringComparison.Ordinal));
    }

    [Fact]
    public void ADiskThatNeverAnswersIsWaitedForOnlySoLongAtQuitAndTheLogSaysWhatIsNotSaved()
    {
        var disk = new HeldDisk();
        // The disk stays shut during the quit, so this short wait is what ends it.
        var store = new PreferenceStore(folder) { Disk = disk, QuitWait = TimeSpan.FromMilliseconds(200) };
        store["coins"] = 7d;
        store["Lang"] = "EN";
        store.Flush(quitting: true);
        Assert.Equal(0, disk.Forced);
        // Lang is named first although coins was set first: the keys are in ordinal order, where
        // capitals precede small letters.
        Assert.Contains("\"Lang\", \"coins\"", Assert.Single(warnings, line => line.StartsWith("The game ends before the disk took its progress", StringComparison.Ordinal)));
        // The abandoned write is let through and waited for, so that the writer is done before
        // Dispose deletes the folder.
        disk.LetGo();
        Assert.True(store.Settle(Patience));
    }

    /// <summary>A save as small as it can be written, with nothing escaped that needn't be.</summary>
    void WriteCompactly(SortedDictionary<string, object> values)
    {
        using var file = File.Create(SavePath);
        // Disposed before the file, since usings end in reverse order, and that pushes the
        // buffered rest of the JSON into it.
        using var json = new Utf8JsonWriter(file, new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            // Values must be doubles or strings; another type fails at the cast below.
            if (value is double number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Runs the system's mkfifo and returns its exit code, which is 0 when the pipe was made.
    /// </summary>
    static int MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        return making.ExitCode;
    }

    /// <summary>A disk that takes nothing until it is let go, and then takes each file after a delay, counting them.</summary>
    sealed class HeldDisk : Disk
    {
        /// <summary>
        /// A manual reset event stays set, so one LetGo opens the disk for later files too.
        /// </summary>
        readonly ManualResetEventSlim open = new();
        /// <summary>
        /// Changed on the writer's thread and read on the test's, hence the interlocked and
        /// volatile access. The last one is a flag that turns 1 when the first file is refused.
        /// </summary>
        int forced, waiting, failed;

        /// <summary>Set once a write has come to the disk.</summary>
        public ManualResetEventSlim Entered { get; } = new();

        public TimeSpan Delay { get; set; }

        /// <summary>How long the first file is held before the disk refuses it; after that the disk takes every file.</summary>
        public TimeSpan? FailsFirst { get; init; }

        public int Forced => Volatile.Read(ref forced);
        public int Waiting => Volatile.Read(ref waiting);

        public void LetGo() => open.Set();

        /// <summary>
        /// Waiting is raised before Entered is set, so a test woken by Entered already sees this
        /// file counted. Forced rises only after the real force has returned, so a file that fails
        /// is never counted as taken.
        /// </summary>
        public override void Force(FileStream file)
        {
            Interlocked.Increment(ref waiting);
            Entered.Set();
            // Bounded, so a test that forgets LetGo gets a failed write instead of a stuck thread.
            if (!open.Wait(Patience)) throw new IOException("The test's disk was never let go.");
            Thread.Sleep(Delay);
            // Exchange hands back 0 to the first caller only, so exactly one file is refused even
            // if two arrive together.
            if (FailsFirst is { } hold && Interlocked.Exchange(ref failed, 1) == 0)
            {
                Thread.Sleep(hold);
                Interlocked.Decrement(ref waiting);
                throw new IOException("The test's disk refuses its first file.");
            }
            base.Force(file);
            Interlocked.Increment(ref forced);
            Interlocked.Decrement(ref waiting);
        }
    }

    /// <summary>Waits for the writer, and gives the notice a frame to follow it.</summary>
    static void Settle(Session session)
    {
        Assert.True(session.Engine.Preferences.Settle(Patience));
        session.Tick();
    }

    /// <summary>
    /// A label that exists but isn't running doesn't count. The text is compared in English, so the
    /// session must show that language.
    /// </summary>
    static bool ShowsNotice(Session session) => session.Scene.All<Label>().Any(label => label.IsRunning && label.Text == Words.Menu.NotSaving.English);

    /// <summary>
    /// Loads the file anew, so the answer comes from the disk and not from a running store. A
    /// missing or undecipherable total throws instead of passing for 0.
    /// </summary>
    int StarsOnDisk() => int.Parse(new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Decrypt((string)new PreferenceStore(folder)[PrefKeys.ScoreStar]!)!);
}

/// <summary>A clock that moves only when told, with a time of day that can be set apart from its steady count.</summary>
sealed class StoppedClock : TimeProvider
{
    long ticks;

    /// <summary>
    /// Setting this moves the time of day alone; Pass moves it together with the steady count.
    /// </summary>
    public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

    public void Pass(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        Now += time;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    /// <summary>
    /// The count is kept in TimeSpan ticks, so elapsed time computed from two timestamps equals
    /// exactly what was passed.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
}
