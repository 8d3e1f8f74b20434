namespace MotoStunt.Game.Config;

/// <summary>Where a fault stopped the parse (section and attribute are null when it stopped before them) and why.</summary>
public sealed record ConfigFault(string? Section, string? Attribute, string Reason)
{
    public override string ToString() =>
        $"stopped at {Section ?? "(document)"}{(Attribute is null ? "" : "/" + Attribute)}: {Reason}";
}

/// <summary>A value the parse stored: where it came from, the field it went to, its text.</summary>
public sealed record ConfigSetting(string Section, string Attribute, string Field, string Text);

/// <summary>What one parse of a configuration document did: the values stored in order, and the fault that stopped it, if any.</summary>
public sealed class ConfigReport
{
    public List<ConfigSetting> Values { get; } = [];
    public ConfigFault? Fault { get; set; }
    public bool Complete => Fault is null;
}
