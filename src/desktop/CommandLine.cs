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

    public static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 2;
    }

    public static Option<string> Choice(string name, string description, params string[] choices) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => choices[0] }.AcceptOnlyFromAmong(choices);
}
