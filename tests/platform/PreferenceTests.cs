using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Greenwarden.Tests;

public sealed class PreferenceTests : ILogger, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("greenwarden").FullName;
    readonly ConcurrentQueue<string> warnings = [];
    readonly StoppedClock clock = new();

    public PreferenceTests() => Log.Sink = this;

    string SavePath => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>The draft made a way to the full device, whose every write fails as a full disk's does.</summary>
    string FillDisk()
    {
        var draft = SavePath + ".tmp";
        File.CreateSymbolicLink(draft, "/dev/full");
        return draft;
    }

    public void Dispose()
    {
        Log.Sink = NullLogger.Instance;
        Directory.Delete(folder, recursive: true);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (level == LogLevel.Warning) warnings.Enqueue(format(state, error));
    }

    [Fact]
    public void AChangeIsOnDiskByTheEndOfItsTickAndAHalfWrittenDraftIsIgnored()
    {
        using var session = new Session(new ScenePlan("Blank", _ => { }), new() { Save = new(folder) });
        Prefs.Set("name", "نجمة");
        Prefs.Set("volume", 0.25f);
        session.Tick();
        File.WriteAllText(SavePath + ".tmp", "{\"name\": \"ha");
        var reread = new PreferenceStore(folder);
        Assert.Equal(("نجمة", 0.25), (reread["name"], reread["volume"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Lang\": \"EN\", \"Sco")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Lang\": {}}")]
    public void AnUnreadableFileIsKeptAsideAndTheGameStartsFresh(string content)
    {
        File.WriteAllText(SavePath, content);
        var store = new PreferenceStore(folder) { ["new"] = "value" };
        store.Flush();
        Assert.Null(store["Lang"]);
        Assert.Equal(content, File.ReadAllText(Directory.GetFiles(folder, "*unreadable*").Single()));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndPlayGoesOn()
    {
        var store = new PreferenceStore(folder) { ["stars"] = "old" };
        store.Flush();
        Directory.CreateDirectory(SavePath + ".tmp");
        store["stars"] = "new";
        store.Flush();
        Assert.Equal(("new", "old"), (store["stars"], new PreferenceStore(folder)["stars"]));
    }

    [Fact]
    public void ADiskFullInMidLevelLosesNoStarOnceItIsFreedAndTheCornerSaysSoMeanwhile()
    {
        new PreferenceStore(folder) { [PrefKeys.ScoreStar] = new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt("5") }.Flush();
        var draft = FillDisk();
        using var pilot = Arena.With(level => level.Place(Pickups.Emerald, 2, 1), new() { Save = new(folder) { Clock = clock } });
        pilot.Until(() => GameCtrl.score > 5, () => pilot.Steer(1));
        pilot.Steer(0);
        pilot.Tick(100);
        Assert.Equal((5, true), (StarsOnDisk(), ShowsNotice(pilot)));

        File.Delete(draft);
        pilot.Tick(10);
        Assert.Equal(5, StarsOnDisk());
        clock.Now += PreferenceStore.RetryPause;
        pilot.Tick(2);
        Assert.Equal((25, false), (StarsOnDisk(), ShowsNotice(pilot)));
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
            Assert.True(store.IsFailing);
            if (freed) File.Delete(draft);
        }
        Assert.Equal(freed ? "many" : null, File.Exists(SavePath) ? new PreferenceStore(folder)["stars"] : null);
        Assert.Equal(!freed, warnings.Any(line => line.StartsWith("The game ends with progress that couldn't be saved", StringComparison.Ordinal)));
    }

    [Theory, InlineData("not base64", false), InlineData("many", true)]
    public void AStoredTotalThatCantBeReadIsKeptInACopyBeforeItIsReplaced(string text, bool enciphered)
    {
        var tampered = enciphered ? new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Encrypt(text) : text;
        File.WriteAllText(SavePath, $$"""{ "Lang": "EN", "ScoreStar": "{{tampered}}" }""");
        using var session = new Session(new ScenePlan("Blank", _ => { }), new() { Save = new(folder) });
        Assert.Equal(5, Home.saveScoreStar(5));
        session.Tick();
        Assert.Equal(10, Home.saveScoreStar(5));
        session.Tick();

        var kept = Assert.Single(Directory.GetFiles(folder, "*unreadable*"));
        Assert.Equal(tampered, JsonDocument.Parse(File.ReadAllText(kept)).RootElement.GetProperty(PrefKeys.ScoreStar).GetString());
        Assert.Equal(10, StarsOnDisk());
        Assert.Single(warnings, line => line.Contains("\"ScoreStar\" can't be read") && line.Contains(kept));
    }

    static bool ShowsNotice(Session session) => session.Scene.All<Label>().Any(label => label.IsRunning && label.Text == Words.Menu.NotSaving.English);

    int StarsOnDisk() => int.Parse(new PrefsCipher(PrefsCipher.BuiltInPassPhrase).Decrypt((string)new PreferenceStore(folder)[PrefKeys.ScoreStar]!)!);

    sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
