using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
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

    [Fact]
    public void AFolderDeletedInPlayIsHeldAgainWhenTheSaveMakesItAnew()
    {
        var data = Path.Combine(folder, "data");
        using var held = DataFolder.Claim(data, "--data", out _)!;
        var store = new PreferenceStore(data) { Remade = held.HoldAgain, ["stars"] = "some" };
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

    static (int Code, string[] Said) Run(string data)
    {
        using var program = Start(data);
        var said = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(60_000));
        return (program.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    static Process Start(string? data, string? display = null, string? configHome = null)
    {
        var start = new ProcessStartInfo(Program, data is null ? [] : ["--data", data]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" }) start.Environment.Remove(name);
        if (display != null) start.Environment["DISPLAY"] = display;
        if (configHome != null) start.Environment["XDG_CONFIG_HOME"] = configHome;
        return Process.Start(start)!;
    }
}
