namespace MotoStunt.Engine.Storage;

/// <summary>
/// Persistent key/value settings of integers and strings. Reads return the caller's default when
/// the key is missing or holds the other type; every write is stored at once.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
}
