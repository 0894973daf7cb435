namespace Greenwarden.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("greenwarden").FullName;

    string SavePath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
}
