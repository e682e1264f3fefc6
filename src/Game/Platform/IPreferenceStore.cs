namespace Cindermarch.Game.Platform;

/// <summary>The key-value store that outlives the process. Writes take effect at once and never wait.</summary>
public interface IPreferenceStore
{
    /// <summary>Empty when the key is absent.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>0 when the key is absent.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);
}
