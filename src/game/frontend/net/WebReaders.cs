using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Greenwarden.Game;

/// <summary>A user in the web file, and also the file's root.</summary>
public sealed record UsersQ(string? name, int count_errors, string? account, List<UsersQ?>? Users)
{
    public override string ToString() => $"{name} Name ";
}

/// <summary>Reads <see cref="UsersQ"/> without reflection, so that the program compiled to native code can too.</summary>
[JsonSerializable(typeof(UsersQ))]
sealed partial class UsersJson : JsonSerializerContext;

/// <summary>Reads the web host's index file across frames. Every failure is only logged.</summary>
public abstract class WebReader : Component
{
    public Servers servers = new();

    /// <summary>Whether a request is waiting for its answer.</summary>
    public bool IsBusy { get; private set; }

    protected IEnumerator<Wait> Fetch(Action<string> read, string? errorHeading = null)
    {
        if (servers.WebHost is null || IsBusy) yield break;
        var url = $"https://{servers.WebHost}/index.json";
        Log.Debug(url);
        var request = Task.Run(() => servers.Get(url));
        for (IsBusy = true; !request.IsCompleted;) yield return Wait.Frame;
        IsBusy = false;
        if (request.IsCompletedSuccessfully)
        {
            read(request.Result.TrimStart('\uFEFF'));
            yield break;
        }
        if (errorHeading != null) Log.Warning(errorHeading);
        Log.Warning(request.Exception?.InnerException?.GetBaseException().Message ?? "The request timed out.");
    }
}

/// <summary>Shows the file's "Name" when its button is pressed.</summary>
public sealed class NetworkJson : WebReader
{
    public Label countryTxt = null!;

    /// <summary>Spare texts, which nothing reads.</summary>
    public Label? inputTxt, continentTxt, hhh;

    public void GetJsonData() => Run(RequestWebService());

    public IEnumerator<Wait> RequestWebService() => Fetch(Show, "---------------- ERROR ----------------");

    void Show(string body)
    {
        try
        {
            var jsonData = JsonNode.Parse(body) as JsonObject ?? throw new JsonException();
            Log.Debug("---------------- JSON DATA ----------------");
            Log.Debug($"jsonData.Count:{jsonData.Count}");
            countryTxt.Text = jsonData["Name"]?.ToString() ?? "";
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Warning("---------------- NO DATA ----------------");
        }
    }
}

/// <summary>Logs the file's first user when its scene starts.</summary>
public sealed class Test : WebReader
{
    public IEnumerator<Wait> GetText() => Fetch(LogFirstUser);

    protected override void OnStart() => Run(GetText());

    static void LogFirstUser(string body)
    {
        try
        {
            if (JsonSerializer.Deserialize(body, UsersJson.Default.UsersQ)?.Users is [{ } first, ..]) Log.Debug($"{first}");
            else Log.Warning("The web file has no users.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The web file isn't the JSON expected: {error.Message}");
        }
    }
}
