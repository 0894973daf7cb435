using System.Text.Json;
using System.Text.Json.Serialization;

namespace Greenwarden.Game;

/// <summary>The level list, and also one entry of it.</summary>
public sealed partial class ModelLevels
{
    public const string ResourcePath = "prefabs/Json/Levels";

    public List<ModelLevels> Levels { get; set; } = [];

    /// <summary>Equal to the name of the level's scene.</summary>
    public string NameEN { get; set; } = "";

    public string NameAR { get; set; } = "";
    public int Id { get; set; }
    public int Key { get; set; }
    public string Environment { get; set; } = "";

    /// <summary>The list from its resource; an empty one, and a line in the log, if that is missing or malformed.</summary>
    public static ModelLevels Load()
    {
        try
        {
            var list = JsonSerializer.Deserialize(Device.ReadText(ResourcePath) ?? "", Json.Default.ModelLevels);
            return list?.Levels?.TrueForAll(level => level != null) == true ? list : throw new JsonException("It holds no list of levels.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The level list \"{ResourcePath}\" is missing or malformed: {error.Message}");
            return new();
        }
    }

    [JsonSerializable(typeof(ModelLevels))]
    sealed partial class Json : JsonSerializerContext;
}
