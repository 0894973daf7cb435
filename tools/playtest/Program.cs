/*
 * Builds the command line of the playtest tool and holds the options, the setup and the failure
 * handling that its verbs share. Main passes the verbs to CommandLine.Run, whose result is the
 * exit code. A verb adds the options it needs to its command, attaches its work through Doing, and
 * can turn the parsed options into a Setup through SetupFrom.
 */
using System.CommandLine;
using Greenwarden.Desktop;

namespace Greenwarden.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        Log.Sink = new ConsoleLog(verbose: false);
        return CommandLine.Run(new("Plays and pictures Greenwarden. It never touches the player's own save.")
        {
            PictureVerbs.Shot(),
            PictureVerbs.Gallery(),
            PictureVerbs.Blows(),
            PlayVerb.Create(),
            CampaignVerb.Create(),
            PlacedVerb.Create(),
            FuzzVerb.Create(),
            BenchVerb.Create(),
        }, args);
    }
}

/// <summary>What the verbs share.</summary>
static class Verbs
{
    /// <summary>
    /// A value is looked up by the option object, so a verb must add these same instances for
    /// SetupFrom to find what was typed.
    /// </summary>
    public static readonly Argument<string> Scene = new("SCENE");
    public static readonly Option<string> Controls = CommandLine.Choice("--controls", "How the hero is worked.", "keyboard", "touch");
    public static readonly Option<string> Hero = CommandLine.Choice("--hero", "Who is played.", "Ninja", "Punch");
    public static readonly Option<string> Language = CommandLine.Choice("--lang", "The language.", Languages.English, Languages.Arabic);
    public static readonly Option<string> Shape = CommandLine.Choice("--shape", "The window's shape.", "16:9", "4:3", "21:9");
    public static readonly Option<bool> Unsaved = new("--unsaved") { Description = "Plays with a save that can't be written, as on a full disk." };

    /// <summary>
    /// Makes a new host, and with --unsaved a new save, at each call, so runs don't share them. A
    /// null Save leaves the session to make one in memory.
    /// </summary>
    public static Setup SetupFrom(ParseResult given) => new()
    {
        Keyboard = given.GetValue(Controls) == "keyboard",
        Hero = given.GetValue(Hero),
        Language = given.GetValue(Language),
        Host = new() { ScreenSize = given.GetValue(Shape) switch { "4:3" => new(1024, 768), "21:9" => new(1680, 720), _ => Canvas.LeastSize } },
        Save = given.GetValue(Unsaved) ? Saves.Unwritable() : null,
    };

    /// <summary>Gives a verb its work. A failure is one line and a non-zero exit.</summary>
    public static Command Doing(this Command verb, Action<ParseResult> work)
    {
        // Other kinds of exception aren't turned into a line here and pass on to the caller.
        verb.SetAction(given =>
        {
            try
            {
                work(given);
                return 0;
            }
            catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
            {
                return CommandLine.Fail(failure.Message);
            }
        });
        return verb;
    }
}
