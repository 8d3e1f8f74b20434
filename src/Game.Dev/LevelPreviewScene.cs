using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Dev;

/// <summary>
/// Development scene "level-preview" (--level N): level N of the current level source, active,
/// seen from a camera that flies its guide path at the wanted speeds. For looking at a level
/// without riding it.
/// </summary>
public static class LevelPreviewScene
{
    public const string Name = "level-preview";

    public static void Build(Scene scene)
    {
        var number = Math.Clamp(LaunchOptions.Current.Level ?? 1, 1, LevelSources.Current.Count);
        var root = LevelSources.Current.Build(scene, number);
        root.SetActive(true);
        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent<Camera>().FarClip = 900f;
        camera.AddComponent<GuideFlyer>().Path = root.GetComponent<LevelRoot>()!.GuidePath;
    }
}

/// <summary>Flies its camera along a guide path, a little behind and above the line, looking ahead.</summary>
public sealed class GuideFlyer : Component
{
    public GuidePath? Path;
    private float _along;

    protected override void LateUpdate()
    {
        if (Path is null || Path.Points.Length < 2) return;
        _along = Mathf.Repeat(_along + Path.SpeedAt(_along) / 2.7f * Time.DeltaTime, Path.Length);
        var here = Path.PointAt(_along);
        var ahead = Path.PointAt(_along + 12f);
        var back = Vector3.Normalize(here - ahead);
        Transform.Position = here + back * 7f + Vector3.UnitY * 3.2f;
        Transform.Rotation = VectorMath.LookRotation(ahead + Vector3.UnitY * 1f - Transform.Position);
    }
}
