using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Cindermarch.Game.GameData.Saving;

/// <summary>The text form of the saved records: their fields, in order, as one compact JSON object.</summary>
public static class RecordJson
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), RecordTypes.Default);

    /// <summary>
    /// The record, with first-run values for the members it lacks; null if the text is unreadable, or holds nothing of
    /// the record, or a null: the game never writes either, so they can only be damage.
    /// </summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            var json = JsonNode.Parse(text, documentOptions: Strict);
            var info = RecordTypes.Default.GetTypeInfo(typeof(T))!;
            if (json is not JsonObject members || HoldsANull(json)
                || !info.Properties.Any(member => members.ContainsKey(member.Name)))
                return null;
            return (T?)json.Deserialize(info);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The second is how an escape for half a letter is reported.
            return null;
        }
    }

    static bool HoldsANull(JsonNode? node) => node switch
    {
        null => true,
        JsonObject members => members.Any(member => HoldsANull(member.Value)),
        JsonArray items => items.Any(HoldsANull),
        _ => false,
    };
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Game_Json))]
[JsonSerializable(typeof(TutData))]
[JsonSerializable(typeof(TutData_Update_1))]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(DailyMission))]
[JsonSerializable(typeof(DailyReward_Json))]
[JsonSerializable(typeof(Spin_Save))]
[JsonSerializable(typeof(NextDay))]
[JsonSerializable(typeof(Language))]
[JsonSerializable(typeof(Audio))]
[JsonSerializable(typeof(VIP), TypeInfoPropertyName = "VipTiers")] // The generator cannot tell VIP from Vip.
[JsonSerializable(typeof(BuffStamina))]
[JsonSerializable(typeof(MaterialCollect))]
[JsonSerializable(typeof(X2PackAfterBuy))]
[JsonSerializable(typeof(RateApp))]
[JsonSerializable(typeof(PacksBuyOneTimes))]
[JsonSerializable(typeof(SurvivalInfo))]
[JsonSerializable(typeof(FreeEveryDay))]
sealed partial class RecordTypes : JsonSerializerContext;
