using System.Numerics;

namespace MotoStunt.Engine.Rendering;

/// <summary>A point light as the shader sees it, in world space.</summary>
public struct PointLightData
{
    public Vector3 Position;
    public Color Color;
    public float Intensity;
    public float Range;
}

/// <summary>
/// Everything a backend needs to start a frame: the view, the sky, the sun, the point lights and the
/// fog, all in the engine's world space. One instance is refilled every frame.
/// </summary>
public sealed class FrameSetup
{
    public bool HasCamera;
    public Vector3 CameraPosition;
    public Quaternion CameraRotation = Quaternion.Identity;
    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.1f;
    public float FarClip = 1000f;
    public CameraClear ClearMode = CameraClear.Sky;
    public Color Background;

    public Color Zenith, Horizon, Ground, AmbientSky, AmbientGround, FogColor;
    public float FogStart, FogEnd;

    /// <summary>Direction the sunlight travels (unit length), its colour and brightness; intensity 0 for none.</summary>
    public Vector3 SunDirection = Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f));
    public Color SunColor = Color.White;
    public float SunIntensity;

    public readonly PointLightData[] PointLights = new PointLightData[RenderSystem.MaxPointLights];
    public int PointLightCount;

    /// <summary>Seconds of real time since the host started (shader animation such as water).</summary>
    public float Time;

    public Vector3 CameraForward => Vector3.Transform(Vector3.UnitZ, CameraRotation);
    public Vector3 CameraUp => Vector3.Transform(Vector3.UnitY, CameraRotation);

    internal void ApplySky(SkyEnvironment? sky)
    {
        if (sky is null)
        {
            Zenith = Color.FromHex(0x2F6FC0);
            Horizon = FogColor = Color.FromHex(0xBFD8EA);
            Ground = Color.FromHex(0x6D7F86);
            AmbientSky = Color.FromHex(0x8FA8C8);
            AmbientGround = Color.FromHex(0x5A4E3E);
            FogStart = 60f;
            FogEnd = 420f;
            return;
        }
        Zenith = sky.Zenith;
        Horizon = sky.Horizon;
        Ground = sky.Ground;
        AmbientSky = sky.AmbientSky;
        AmbientGround = sky.AmbientGround;
        FogColor = sky.FogColor;
        FogStart = sky.FogStart;
        FogEnd = sky.FogEnd;
    }
}
