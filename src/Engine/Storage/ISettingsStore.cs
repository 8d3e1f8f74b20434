namespace MotoStunt.Engine.Storage;

/// <summary>
/// Persistent key/value settings of integers and strings. Reads return the caller's default when
/// the key is missing or holds the other type, and see every change at once; changes are stored
/// in the order made, each on its own unless gathered by <see cref="Batch"/>.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>
    /// Gathers the changes made until the returned scope is disposed into one write, all of them
    /// stored or none (a purchase's coins and bike, say). Scopes nest; the outermost one ends it.
    /// </summary>
    IDisposable Batch();
}
