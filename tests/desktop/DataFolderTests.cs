using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Greenwarden.Desktop;

namespace Greenwarden.Tests;

/// <summary>The real program, started as a player would start it, on folders of the test's own. None needs a display.</summary>
public sealed class DataFolderTests : IDisposable
{
    const string NoDisplay = "Greenwarden needs a desktop";

    static readonly string Program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Greenwarden.exe" : "Greenwarden");

    readonly string folder = Directory.CreateTempSubdirectory("greenwarden").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("a file", "--data takes a folder, and \"")]
    [InlineData("/dev/null", "--data takes a folder, and \"/dev/null\" is a file.")]
    [InlineData("", "--data takes the name of a folder, not empty text.")]
    [InlineData("a file/below", "The folder \"")]
    [InlineData("a loop", "--data takes a folder, and \"{0}\" is a link in a loop of links, which leads nowhere.")]
    [InlineData("a link", "--data takes a folder, and \"{0}\" is a link to \"gone\", where there is nothing.")]
    public void AnythingButAFolderThatCanBeMadeIsRefusedInOneLineBeforeTheWindow(string given, string line)
    {
        File.WriteAllText(Path.Combine(folder, "a file"), "not a folder");
        File.CreateSymbolicLink(Path.Combine(folder, "a loop"), "round");
        File.CreateSymbolicLink(Path.Combine(folder, "round"), "a loop");
        File.CreateSymbolicLink(Path.Combine(folder, "a link"), "gone");
        var data = given.StartsWith('a') ? Path.Combine(folder, given) : given;
        var (code, said) = Run(data);
        Assert.NotEqual(0, code);
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, line, data), Assert.Single(said));
        Assert.Equal("not a folder", File.ReadAllText(Path.Combine(folder, "a file")));
    }

    /// <summary>What stands where the save or the lock should be, when the player named the folder.</summary>
    [Theory]
    [InlineData(PreferenceStore.FileName, "pipe", "The save \"{0}\" is a named pipe, not a file.")]
    [InlineData(PreferenceStore.FileName, "/dev/zero", "The save \"{0}\" is a device, not a file.")]
    [InlineData(PreferenceStore.FileName, "folder", "The save \"{0}\" is a folder, not a file.")]
    [InlineData(DataFolder.LockName, "folder", "The folder \"{1}\" can't be held for this copy of Greenwarden, as its lock \"{0}\" can't be opened: it is a folder, not a file.")]
    public void WhatStandsInPlaceOfTheSaveOrTheLockIsRefusedInOneLine(string name, string what, string line)
    {
        var path = Path.Combine(folder, name);
        if (what == "pipe") Process.Start("mkfifo", [path]).WaitForExit();
        else if (what == "folder") Directory.CreateDirectory(path);
        else File.CreateSymbolicLink(path, what);
        var (code, said) = Run(folder);
        Assert.Equal(2, code);
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, line, path, folder), Assert.Single(said));
    }

    /// <summary>Saves that the player can't read or write: their own closed to them, or another user's. Only root can make another's.</summary>
    public static TheoryData<string, bool, string> Closed()
    {
        TheoryData<string, bool, string> saves = new()
        {
            { "000", true, "can't be read or written by this user: its mode is 000." },
            { "444", true, "can't be written by this user: its mode is 444." },
        };
        if (IsRoot) saves.Add("600", false, "can't be read or written by this user: it belongs to another user (uid 0), and its mode is 600.");
        return saves;
    }

    /// <summary>
    /// A whole save that the player may not read or write is refused in one line when the folder was named, and left as it
    /// is; the usual folder lets the game go on. As root, the game runs as another user, as root could read any file.
    /// </summary>
    [Theory, MemberData(nameof(Closed)), SupportedOSPlatform("linux")]
    public void ASaveClosedToThePlayerIsRefusedInOneLineAndNeverWrittenOver(string mode, bool own, string reason)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "Greenwarden")).FullName;
        var save = Path.Combine(data, PreferenceStore.FileName);
        File.WriteAllText(save, """{ "Lang": "EN" }""");
        foreach (var path in new[] { folder, data }) File.SetUnixFileMode(path, (UnixFileMode)0x1FF);
        if (IsRoot && own) Chown(save);
        File.SetUnixFileMode(save, (UnixFileMode)Convert.ToInt32(mode, 8));

        var (code, said) = Run(data, asPlayer: true);
        Assert.Equal(2, code);
        Assert.Equal($"The save \"{save}\" {reason}", Assert.Single(said));
        Assert.StartsWith(NoDisplay, Assert.Single(Run(null, configHome: folder, asPlayer: true).Said));
        Assert.Equal(Convert.ToInt32(mode, 8), (int)File.GetUnixFileMode(save));
        File.SetUnixFileMode(save, UnixFileMode.UserRead);
        Assert.Equal("""{ "Lang": "EN" }""", File.ReadAllText(save));
        Assert.Equal([save], Directory.GetFiles(data).Where(path => !path.EndsWith(DataFolder.LockName, StringComparison.Ordinal)));
    }

    [Fact]
    public void AFolderDeletedInPlayIsHeldAgainWhenTheSaveMakesItAnew()
    {
        var data = Path.Combine(folder, "data");
        using var held = DataFolder.Claim(data, "--data", out _)!;
        var store = new PreferenceStore(data) { Holding = held.Hold, ["stars"] = "some" };
        store.Flush();
        Assert.True(store.Settle(TimeSpan.FromSeconds(20)));
        Directory.Delete(data, recursive: true);
        store["stars"] = "more";
        store.Flush();
        Assert.True(store.Settle(TimeSpan.FromSeconds(20)));
        Assert.Equal("more", new PreferenceStore(data)["stars"]);
        Assert.Null(DataFolder.Claim(data, "--data", out var problem));
        Assert.Equal($"Greenwarden is already running with the folder \"{data}\".", problem!.Line);
    }

    /// <summary>A refusal's box reads the language from the save only where that is safe, beside a copy that holds the folder.</summary>
    [Theory]
    [InlineData("""{ "Lang": "AR", "ScoreStar": "x" }""", "AR")]
    [InlineData("not a save", null)]
    [InlineData("""{ "Lang": "\ud800" }""", null)]
    [InlineData("large", null)]
    [InlineData("pipe", null)]
    public void TheSavedLanguageIsReadWithoutTheLockAndOnlyFromAPlainSave(string save, string? language)
    {
        using var held = DataFolder.Claim(folder, "--data", out _);
        Assert.NotNull(held);
        var path = Path.Combine(folder, PreferenceStore.FileName);
        if (save == "pipe") Process.Start("mkfifo", [path]).WaitForExit();
        else File.WriteAllText(path, save == "large" ? $"{{ \"Lang\": \"AR\", \"More\": \"{new string('x', 1 << 20)}\" }}" : save);
        Assert.Equal(language, DataFolder.SavedLanguage(folder));
    }

    /// <summary>
    /// Two copies of the game on one folder that is deleted in play: the second makes it again and takes it before the
    /// first writes, or takes it just as the first has made it again. Either way the first's writes fail, then and when
    /// they are tried again, and the second's save stands.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void AFolderMadeAgainIsHeldByOneCopyAloneAndTheOtherCantWriteThere(bool asTheFirstMakesIt)
    {
        var data = Path.Combine(folder, "data");
        var clock = new StoppedClock();
        using var first = DataFolder.Claim(data, "--data", out _)!;
        DataFolder? second = null;
        var store = new PreferenceStore(data)
        {
            Clock = clock,
            Holding = () =>
            {
                if (asTheFirstMakesIt && second is null && !File.Exists(Path.Combine(data, DataFolder.LockName))) second = DataFolder.Claim(data, "--data", out _);
                first.Hold();
            },
            ["stars"] = "the first's",
        };
        Write(store);
        Directory.Delete(data, recursive: true);
        if (!asTheFirstMakesIt) second = DataFolder.Claim(data, "--data", out _);
        store["stars"] = "more of the first's";
        Assert.True(Write(store));

        Assert.NotNull(second);
        var others = new PreferenceStore(data) { Holding = second.Hold, ["stars"] = "the second's" };
        Assert.False(Write(others));
        clock.Pass(PreferenceStore.RetryPause);
        Assert.True(Write(store));
        Assert.Equal("the second's", new PreferenceStore(data)["stars"]);
        second.Dispose();
    }

    /// <summary>Hands the store's changes over, waits for the disk, and says whether the write failed.</summary>
    static bool Write(PreferenceStore store)
    {
        store.Flush();
        Assert.True(store.Settle(TimeSpan.FromSeconds(20)));
        return store.IsFailing;
    }

    [Fact]
    public void AHugeArgumentIsCutShortWhereTheRefusalRepeatsIt()
    {
        var huge = new string('x', 100_000);
        using var program = Process.Start(new ProcessStartInfo(Program, ["--scene", huge]) { RedirectStandardError = true })!;
        var said = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(60_000));
        Assert.Equal(2, program.ExitCode);
        var line = Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Unknown scene \"{huge[..200]}… (100000 characters)\". Valid: ", line);
        Assert.InRange(line.Length, 200, 1000);
    }

    [Fact]
    public void TheUsualFolderThatCantBeMadeLetsTheGameGoOnToSayThatItCantSave()
    {
        using var program = Start(data: null, configHome: "/dev/null");
        Assert.StartsWith(NoDisplay, program.StandardError.ReadToEnd());
    }

    [Fact]
    public void ASecondCopyOnTheFolderSaysSoAndLeavesItAloneAndAKilledFirstCopyStopsNoOne()
    {
        var save = Path.Combine(folder, PreferenceStore.FileName);
        File.WriteAllText(save, """{ "Lang": "EN", "ScoreStar": "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6e5NV1XQsidXiKcwBglOy7NxlMcX8YLXOw==" }""");
        var (bytes, written) = (File.ReadAllBytes(save), File.GetLastWriteTimeUtc(save));

        // A display that takes the call and never answers keeps the first copy waiting, with the folder held, for as long as need be.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var first = Start(folder, display: $"127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port - 6000}");
        for (var waited = 0; !silent.Pending(); waited++)
        {
            Assert.False(first.HasExited || waited > 3000, "the first copy never reached its display");
            Thread.Sleep(20);
        }

        var (code, said) = Run(folder);
        Assert.NotEqual(0, code);
        Assert.Equal($"Greenwarden is already running with the folder \"{folder}\".", Assert.Single(said));
        Assert.Equal(bytes, File.ReadAllBytes(save));
        Assert.Equal(written, File.GetLastWriteTimeUtc(save));

        first.Kill();
        first.WaitForExit();
        Assert.StartsWith(NoDisplay, Assert.Single(Run(folder).Said));
        using var held = DataFolder.Claim(folder, "--data", out _);
        Assert.NotNull(held);
    }

    static bool IsRoot => Environment.UserName == "root";

    /// <summary>The user that the game runs as where the tests are root: one who owns nothing here.</summary>
    const int Player = 65534;

    static void Chown(string path)
    {
        using var owning = Process.Start("chown", [$"{Player}:{Player}", path]);
        owning.WaitForExit();
        Assert.Equal(0, owning.ExitCode);
    }

    static (int Code, string[] Said) Run(string? data, string? configHome = null, bool asPlayer = false)
    {
        using var program = Start(data, configHome: configHome, asPlayer: asPlayer);
        var said = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(60_000));
        return (program.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    static Process Start(string? data, string? display = null, string? configHome = null, bool asPlayer = false)
    {
        string[] arguments = data is null ? [] : ["--data", data];
        var start = asPlayer && IsRoot
            ? new ProcessStartInfo("setpriv", [$"--reuid={Player}", $"--regid={Player}", "--clear-groups", Program, .. arguments])
            : new ProcessStartInfo(Program, arguments);
        (start.RedirectStandardError, start.RedirectStandardOutput) = (true, true);
        if (asPlayer && IsRoot) start.Environment["HOME"] = Path.GetTempPath();
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" }) start.Environment.Remove(name);
        if (display != null) start.Environment["DISPLAY"] = display;
        if (configHome != null) start.Environment["XDG_CONFIG_HOME"] = configHome;
        return Process.Start(start)!;
    }
}
