using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art.Stage;

/// <summary>Flashes two light groups in turn (police lights on the riding stage): A twice, B twice, dark pause.</summary>
public sealed class LightBlinker : Component
{
    public PointLight[] GroupA = [];
    public PointLight[] GroupB = [];
    /// <summary>Flash steps per second.</summary>
    public float Rate = 16f;

    private float _clock;
    private float _intensityA = 2.5f, _intensityB = 2.5f;

    protected override void Start()
    {
        if (GroupA.Length > 0) _intensityA = GroupA[0].Intensity;
        if (GroupB.Length > 0) _intensityB = GroupB[0].Intensity;
    }

    protected override void Update()
    {
        _clock += Time.DeltaTime * Rate;
        var step = (int)_clock % 12;
        var a = step is 0 or 2;
        var b = step is 4 or 6;
        Set(GroupA, a ? _intensityA : 0f);
        Set(GroupB, b ? _intensityB : 0f);
    }

    private static void Set(PointLight[] group, float intensity)
    {
        foreach (var light in group)
        {
            light.Intensity = intensity;
            // The lamp's own glow follows its light.
            if (light.GetComponent<MeshRenderer>()?.Material is { } lamp)
                lamp.Emission = intensity > 0f ? light.Color * 1.6f : light.Color * 0.08f;
        }
    }
}
