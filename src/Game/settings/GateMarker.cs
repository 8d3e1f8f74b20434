using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Settings;

/// <summary>
/// With colour-blind gates on, marks the run's next gate: its paint turns to
/// <see cref="ColourBlindGates.NextGateColor"/>, a striped band covers its crossbar and an arrow
/// bobs over it. The marks move on the frame a gate is passed; the finish (no crossbar, its own
/// colour and chequered banner) gets the arrow only. Gates are never parents of the marks, so a
/// passed gate's removal takes nothing with it.
/// </summary>
public sealed class GateMarker : Component
{
    /// <summary>Gap from the crossbar's top to the arrow's tip, metres.</summary>
    public const float ArrowGap = 0.9f;
    /// <summary>Crossbar height above a gate's origin, as the level kit builds gates, metres.</summary>
    public const float CrossbarHeight = 4.6f;

    public SceneObject? mg_Arrow;
    public SceneObject? mg_Band;

    private SceneObject? _marked;
    private float _arrowBase;
    private float _bandWidth;

    /// <summary>The gate that wears the marks now, or null.</summary>
    public SceneObject? MarkedGate => _marked is { IsDestroyed: false } ? _marked : null;

    protected override void Awake()
    {
        var resources = SceneObject.Scene.Resources;
        var paint = resources.Own(new Material(ColourBlindGates.NextGateColor, name: "GateArrow") { Emission = ColourBlindGates.NextGateColor * 0.35f });
        mg_Arrow = SceneObject.Scene.CreateObject("mg_GateArrow", Transform);
        mg_Arrow.AddComponent<MeshRenderer>().Set(resources.Own(GateMarkerArt.Arrow()), paint);
        mg_Band = SceneObject.Scene.CreateObject("mg_GateBand", Transform);
        var stripes = resources.Own(GateMarkerArt.Stripes());
        var band = resources.Own(new Material(Color.White, stripes, "GateBand") { Emission = new Color(0.2f, 0.2f, 0.2f) });
        // Sized for each gate when it is marked.
        mg_Band.AddComponent<MeshRenderer>().Material = band;
        mg_Arrow.SetActive(false);
        mg_Band.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var handler = CheckPointHandler._instance;
        var next = ColourBlindGates.Enabled && handler is { IsDestroyed: false } ? handler.LiveNextCheckpoint : null;
        if (next != _marked) Mark(next, handler);
        if (MarkedGate is not null && mg_Arrow is not null)
        {
            // A slow bob catches the eye where colour alone may not.
            var bob = MathF.Sin(Time.Time * 3f) * 0.25f;
            mg_Arrow.Transform.Position = _marked!.Transform.Position + Vector3.UnitY * (_arrowBase + bob);
        }
    }

    private void Mark(SceneObject? gate, CheckPointHandler? handler)
    {
        if (MarkedGate is { } old && old != gate && Paint(old) is { } oldPaint && oldPaint.Color == ColourBlindGates.NextGateColor)
            oldPaint.Color = CheckPointHandler.NextGateColor;
        _marked = gate;
        mg_Arrow?.SetActive(gate is not null);
        mg_Band?.SetActive(false);
        if (gate is null || handler is null) return;
        var finish = handler.CheckpointList.Count <= 1;
        _arrowBase = CrossbarHeight + ArrowGap;
        if (finish) return;
        if (Paint(gate) is { } paint) paint.Color = ColourBlindGates.NextGateColor;
        FitBand(gate);
    }

    /// <summary>The band is a box a little larger than the crossbar, as wide as the gate's trigger.</summary>
    private void FitBand(SceneObject gate)
    {
        if (mg_Band?.GetComponent<MeshRenderer>() is not { } renderer) return;
        var width = gate.GetComponent<BoxCollider>()?.Size.X ?? 8f;
        // Gates of a level share their width, so the band is made once a level, not at every gate.
        if (renderer.Mesh is null || width != _bandWidth)
        {
            renderer.Mesh = SceneObject.Scene.Resources.Own(GateMarkerArt.Band(new Vector3(width + 0.5f, 0.6f, 0.6f)));
            _bandWidth = width;
        }
        mg_Band.Transform.Position = gate.Transform.Position + Vector3.Transform(new Vector3(0f, CrossbarHeight, 0f), gate.Transform.Rotation);
        mg_Band.Transform.Rotation = gate.Transform.Rotation;
        mg_Band.SetActive(true);
    }

    private static Material? Paint(SceneObject gate) => gate.GetComponentInChildren<MeshRenderer>()?.Material;
}
