using System.CommandLine;

namespace Greenwarden.Desktop;

/// <summary>Runs a command, answering any mistake in its arguments with one line and a non-zero exit.</summary>
public static class CommandLine
{
    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        var chosen = parsed.CommandResult.Command;
        var names = chosen.Subcommands.Select(verb => verb.Name).Concat(chosen.Options.Select(option => option.Name));
        return Fail(parsed.UnmatchedTokens is [var unknown, ..]
            ? $"Unknown option \"{unknown}\". Valid: {string.Join(", ", names)}."
            : parsed.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", ""));
    }

    /// <summary>The most of any one argument that a line repeats: enough to know it by, and no screenful of it.</summary>
    const int LongestEcho = 200;

    public static int Fail(string line)
    {
        ConsoleLog.TryWrite(Cut(line));
        return 2;
    }

    /// <summary>The line with every over-long argument of the process that it repeats cut short.</summary>
    public static string Cut(string line)
    {
        foreach (var argument in Environment.GetCommandLineArgs().Skip(1).Where(argument => argument.Length > LongestEcho).OrderByDescending(argument => argument.Length))
            line = line.Replace(argument, $"{argument[..LongestEcho]}… ({argument.Length} characters)", StringComparison.Ordinal);
        return line;
    }

    public static Option<string> Choice(string name, string description, params string[] choices) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => choices[0] }.AcceptOnlyFromAmong(choices);
}
