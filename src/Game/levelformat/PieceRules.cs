/*
 * Tables that tie the names in a level file to piece and hazard kinds, and each numeric value to
 * its range and the field it fills. A piece kind has its own rule list beside the Common one,
 * while all hazard kinds share a single list. The setters write into the PieceDefinition that
 * PieceShapes and TrackLayout later read, so a rule's range also bounds the geometry they work
 * out.
 */
namespace MotoStunt.Game.LevelFormat;

/// <summary>Per piece kind: its name in a file, its defaults and the values it takes with their ranges.</summary>
internal static class PieceRules
{
    /// <summary>
    /// Shared by kinds that set no width range of their own. When a file leaves width out, the
    /// field stays 0 and TrackLayout takes the level's width; the 0.8 minimum keeps a file from
    /// giving that 0 itself.
    /// </summary>
    private static ParamRule<PieceDefinition> Width => new("width", 0.8f, 16f, (p, v) => p.Width = v);

    /// <summary>
    /// Names match by exact case. Defaults fill optional values that would otherwise stay 0: steps
    /// with count 4 and no run get 2.5 m each, so PieceShapes makes them 10 m long. Setters that
    /// cast to int cut off fractions, hence Whole on those rules. NonZero on a curve's angle rules
    /// out an arc of no length.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (PieceKind Kind, Action<PieceDefinition> Defaults, ParamRule<PieceDefinition>[] Rules)> Kinds =
        new Dictionary<string, (PieceKind, Action<PieceDefinition>, ParamRule<PieceDefinition>[])>(StringComparer.Ordinal)
        {
            // Length has no default, and 0 would put both frames of the piece on one spot, so it
            // is required. At the 300 m maximum, sampling every 2 m gives 151 frames.
            ["straight"] = (PieceKind.Straight, _ => { }, [new("length", 1f, 300f, (p, v) => p.Length = v, Required: true), Width]),
            ["curve"] = (PieceKind.Curve, _ => { }, [
                new("radius", 8f, 300f, (p, v) => p.Radius = v, Required: true),
                new("angle", -270f, 270f, (p, v) => p.Angle = v, Required: true, NonZero: true),
                new("bank", -40f, 40f, (p, v) => p.Bank = v), Width]),
            ["ramp_up"] = (PieceKind.RampUp, _ => { }, [
                new("angle", 2f, 35f, (p, v) => p.Angle = v, Required: true),
                new("length", 3f, 60f, (p, v) => p.Length = v, Required: true),
                new("lip", 0f, 20f, (p, v) => p.Lip = v), Width]),
            ["ramp_down"] = (PieceKind.RampDown, _ => { }, [
                new("angle", 2f, 35f, (p, v) => p.Angle = v, Required: true),
                new("length", 3f, 60f, (p, v) => p.Length = v, Required: true), Width]),
            ["gap"] = (PieceKind.Gap, _ => { }, [
                new("length", 1f, 40f, (p, v) => p.Length = v, Required: true),
                new("drop", -1f, 15f, (p, v) => p.Drop = v)]),
            ["landing"] = (PieceKind.Landing, p => p.Angle = 10f, [
                new("angle", 0f, 30f, (p, v) => p.Angle = v),
                new("length", 4f, 60f, (p, v) => p.Length = v, Required: true), Width]),
            ["plank"] = (PieceKind.Plank, p => p.Width = 1.6f, [
                new("length", 2f, 100f, (p, v) => p.Length = v, Required: true),
                new("width", 0.8f, 4f, (p, v) => p.Width = v)]),
            ["steps"] = (PieceKind.Steps, p => { p.Run = 2.5f; }, [
                new("count", 1f, 16f, (p, v) => p.Count = (int)v, Required: true, Whole: true),
                new("rise", -0.6f, 0.6f, (p, v) => p.Rise = v, Required: true, NonZero: true),
                new("run", 1f, 10f, (p, v) => p.Run = v), Width]),
            ["bumps"] = (PieceKind.Bumps, p => { p.Height = 0.25f; p.Spacing = 3f; }, [
                new("count", 1f, 40f, (p, v) => p.Count = (int)v, Required: true, Whole: true),
                new("height", 0.05f, 1f, (p, v) => p.Height = v),
                new("spacing", 1f, 10f, (p, v) => p.Spacing = v), Width]),
            ["seesaw"] = (PieceKind.Seesaw, p => { p.Tilt = 8f; p.Width = 3f; }, [
                new("length", 6f, 30f, (p, v) => p.Length = v, Required: true),
                new("tilt", 3f, 16f, (p, v) => p.Tilt = v),
                new("width", 1.2f, 8f, (p, v) => p.Width = v)]),
            ["halfpipe"] = (PieceKind.HalfPipe, p => p.Wall = 2f, [
                new("length", 5f, 200f, (p, v) => p.Length = v, Required: true),
                new("wall", 0.5f, 5f, (p, v) => p.Wall = v), Width]),
        };

    /// <summary>Values every piece may give.</summary>
    public static readonly ParamRule<PieceDefinition>[] Common =
    [
        new("speed", 5f, 250f, (p, v) => p.Speed = v),
        new("lane", -7f, 7f, (p, v) => p.Lane = v),
    ];
}

/// <summary>Per hazard kind: its name in a file and the values it takes.</summary>
internal static class HazardRules
{
    /// <summary>
    /// Only the name depends on the kind here; the values come from Rules whatever the hazard.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, HazardKind> Kinds = new Dictionary<string, HazardKind>(StringComparer.Ordinal)
    {
        ["spikes"] = HazardKind.Spikes,
        ["barrels"] = HazardKind.Barrels,
        ["hammer"] = HazardKind.Hammer,
        ["slider"] = HazardKind.Slider,
        ["rotor"] = HazardKind.Rotor,
    };

    /// <summary>
    /// Only piece is required. Its range, 0 to 299, follows the cap on pieces and not the level's
    /// own count, so 250 is in range even for a level of ten pieces.
    /// </summary>
    public static readonly ParamRule<HazardSpec>[] Rules =
    [
        new("piece", 0f, LevelLimits.MaxPieces - 1, (h, v) => h.Piece = (int)v, Required: true, Whole: true),
        new("at", 0f, 1f, (h, v) => h.At = v),
        new("offset", -8f, 8f, (h, v) => h.Offset = v),
        new("size", 0.4f, 8f, (h, v) => h.Size = v),
        new("period", 0.8f, 20f, (h, v) => h.Period = v),
        new("phase", 0f, 1f, (h, v) => h.Phase = v),
        new("reach", 0f, 80f, (h, v) => h.Reach = v),
        new("speed", -360f, 360f, (h, v) => h.Speed = v),
    ];
}
