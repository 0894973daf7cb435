using System.CommandLine;
using System.Runtime.InteropServices;
using Greenwarden.Content;
using Greenwarden.Game;
using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

static class Program
{
    static readonly Option<string> StartScene = new("--scene") { Description = "The scene to start in.", HelpName = "NAME" };
    static readonly Option<string> Controls = CommandLine.Choice("--controls", "Keyboard and mouse, or on-screen controls.", "keyboard", "touch");
    static readonly Option<string> TestersServer = Host("--testers-server", "The server of the testers list and the test sender.", takesPort: false);
    static readonly Option<string> WebHost = Host("--web-host", "The HTTPS host of the web reader's file.");
    static readonly Option<string> GeolocationHost = Host("--geolocation-host", "The host of the geolocation service.");
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Write diagnostic lines to standard error." };
    static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Start full screen; F11 or Alt+Enter toggles it." };

    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder that holds the save.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Greenwarden"),
    };

    static int Main(string[] args)
    {
        // The warm-ups begin before the command line is read, and what they warn of, as a want of fonts, must not be lost.
        Log.Sink = new ConsoleLog(verbose: false);
        Renderer.WarmUp();
        Typesetter.WarmUp();
        var content = Launcher.WarmUp();
        RootCommand command = new("Greenwarden: free the forest.") { StartScene, Controls, Data, TestersServer, WebHost, GeolocationHost, Verbose, FullScreen };
        command.SetAction(given =>
        {
            // Done or failed: a failure shows again, with its cause, as soon as the content is used.
            Task.WaitAny(content);
            return Play(given);
        });
        return CommandLine.Run(command, args);
    }

    /// <summary>
    /// Refuses to start in one line, shown in a box too where there is a desktop to show it on: in Arabic where the
    /// folder's save says so, with the line below for its cause.
    /// </summary>
    static int Refuse(DataFolder.Refusal refusal, string folder)
    {
        var code = CommandLine.Fail(refusal.Line);
        if (!Sdl.HasDisplay()) return code;
        var (title, line) = (Words.Refusal.Title, CommandLine.Cut(refusal.Line));
        if (refusal.CanReadSave && DataFolder.SavedLanguage(folder) == Languages.Arabic)
            Box.ShowDrawn(new(title.Arabic, refusal.Words.Arabic, line, Words.Refusal.Ok.Arabic), (title.English, line), code);
        else Box.Show(title.English, line, isError: true, endCode: code);
        return code;
    }

    static Option<string> Host(string name, string description, bool takesPort = true)
    {
        Option<string> option = new(name) { Description = description, HelpName = takesPort ? "HOST[:PORT]" : "HOST" };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var text }] && !Servers.IsHost(text, takesPort))
                given.AddError($"{name} takes a host name or an address{(takesPort ? ", with at most a port" : " alone")}, not \"{text}\".");
        });
        return option;
    }

    static int Play(ParseResult given)
    {
        Log.Sink = new ConsoleLog(given.GetValue(Verbose));
        var options = new LaunchOptions
        {
            Scene = given.GetValue(StartScene),
            Keyboard = given.GetValue(Controls) == "keyboard",
            Servers = new() { Testers = given.GetValue(TestersServer), WebHost = given.GetValue(WebHost), GeolocationHost = given.GetValue(GeolocationHost) },
        };
        if (Launcher.Problem(options) is { } problem) return CommandLine.Fail(problem);
        // Held before the save is first read, so that a second copy leaves the first one's file alone.
        var path = given.GetValue(Data)!;
        using var folder = DataFolder.Claim(path, Data.Name, out var refusal, named: given.GetResult(Data) is { Implicit: false });
        if (folder is null) return Refuse(refusal!, path);
        if (!Sdl.HasDisplay()) return CommandLine.Fail("Greenwarden needs a desktop to open its window on, and there is no display here.");
        // The game goes on without words, once the player has seen why.
        if (Typesetter.Missing() is { } noFont && !Box.Show("Greenwarden", noFont, isError: false, endCode: 0)) return 0;
        try
        {
            using var window = new GameWindow(options, new(folder.Path) { Holding = folder.Hold }, given.GetValue(FullScreen));
            // A logout, a terminal's Ctrl+C or a kill ends the game as a close of its window does, with the last save.
            PosixSignalRegistration[] ending = [.. Box.EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                window.EndSoon();
            }))];
            try
            {
                window.Run();
            }
            finally
            {
                foreach (var registration in ending) registration.Dispose();
            }
            return 0;
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return CommandLine.Fail($"Greenwarden can't draw here; it needs OpenGL 3: {error.GetBaseException().Message}");
        }
    }
}
