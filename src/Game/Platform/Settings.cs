using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cindermarch.Game.Platform;

/// <summary>What a release sets in <c>content/settings.json</c>. An empty address leads nowhere.</summary>
public sealed record Settings
{
    /// <summary>An https address, or a file beside the settings, that holds the remote configuration.</summary>
    public string RemoteConfig { get; set; } = "";

    public string StorePage { get; set; } = "";

    public string SocialPage { get; set; } = "";

    public string SocialGroup { get; set; } = "";

    /// <summary>The mediation network's application key: eight lowercase hexadecimal digits.</summary>
    public string MediationKey { get; set; } = "";

    public static Settings Read(Assets assets)
    {
        const string file = "settings.json";
        try
        {
            return JsonSerializer.Deserialize(assets.ReadText(file), SettingsJson.Default.Settings) ?? new Settings();
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message);
        }
    }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Settings))]
sealed partial class SettingsJson : JsonSerializerContext;
