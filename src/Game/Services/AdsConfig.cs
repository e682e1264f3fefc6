using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cindermarch.Game.Services;

/// <summary>The remote record of ad unit ids for each placement, tried from first to last.</summary>
public sealed class AdsConfig
{
    public string[]? video, videox2, popupOpen, popup, popupExit;

    /// <summary>The record in a JSON text, or null when the text holds none.</summary>
    public static AdsConfig? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, AdsConfigJson.Default.AdsConfig);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdsConfig))]
sealed partial class AdsConfigJson : JsonSerializerContext;
