using System.Globalization;

namespace Cindermarch.Game.GameData.Saving;

/// <summary>Loads records from the preference store and writes each back, whole, under the key it came from.</summary>
public sealed class RecordStore(IPreferenceStore preferences)
{
    readonly Dictionary<object, string> keys = [];

    // Every launch writes every record, so where any key is stored an absent record has been lost, not never made.
    readonly bool holdsASave = Keys.All.Any(preferences.Has);

    /// <summary>Whether a stored record that did not read was taken from the earlier copy.</summary>
    public bool RestoredARecord { get; private set; }

    /// <summary>Whether a stored record had to be started afresh.</summary>
    public bool LostARecord { get; private set; }

    /// <param name="repair">Brings a record into a state the game can use; it also completes a new one.</param>
    /// <param name="firstRun">Builds the record where its plain defaults are not enough.</param>
    public T Load<T>(string key, Action<T>? repair = null, Func<T>? firstRun = null) where T : class, new()
    {
        string text = preferences.GetString(key);
        var record = text == "" && !holdsASave ? null : RecordJson.Read<T>(text) ?? Restore<T>(key);
        record ??= firstRun?.Invoke() ?? new T();
        repair?.Invoke(record);
        keys[record] = key;
        Save(record);
        return record;
    }

    /// <summary>The whole number under the key, 0 when it is absent; one that does not read is mended at once.</summary>
    public int LoadInt(string key)
    {
        if (preferences.GetInt(key) is { } stored)
            return stored;
        bool found = int.TryParse(
            preferences.GetEarlierString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number);
        Tell(found);
        preferences.SetInt(key, number);
        return number;
    }

    public void Save(object record) => preferences.SetString(keys[record], RecordJson.Write(record));

    public void SaveAll()
    {
        foreach (object record in keys.Keys)
            Save(record);
    }

    // The store keeps the unreadable text aside, with all that came with it.
    T? Restore<T>(string key) where T : class
    {
        var record = RecordJson.Read<T>(preferences.GetEarlierString(key));
        Tell(record is not null);
        return record;
    }

    void Tell(bool restored)
    {
        RestoredARecord |= restored;
        LostARecord |= !restored;
    }
}
