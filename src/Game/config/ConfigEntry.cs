namespace MotoStunt.Game.Config;

/// <summary>
/// One attribute of the configuration document: where it sits, how it converts, which field of the
/// reader (or of the ad component) it lands in, and the call that stores it.
/// </summary>
public sealed record ConfigEntry(string Section, string Attribute, ConfigKind Kind, string Field, Action<QuorvelXMLReader, ConfigValue> Store);
