using System.Numerics;

namespace MotoStunt.Engine.Rendering;

/// <summary>
/// A view into the world from its object's transform, looking along +Z with +Y up. The enabled
/// camera with the highest <see cref="Depth"/> draws the frame (the later one on a tie).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Distance in metres to the near clip plane.</summary>
    public float NearClip { get; set; } = 0.1f;
    /// <summary>Distance in metres to the far clip plane.</summary>
    public float FarClip { get; set; } = 1000f;
    public CameraClear ClearMode { get; set; } = CameraClear.Sky;
    public Color BackgroundColor { get; set; } = Color.FromHex(0x30445C);
    /// <summary>Priority: the highest enabled camera draws.</summary>
    public int Depth { get; set; }

    /// <summary>Left-handed view matrix (row vectors) from the camera's present transform.</summary>
    public Matrix4x4 ViewMatrix => ViewMatrixFor(Transform.Position, Transform.Rotation);

    public static Matrix4x4 ViewMatrixFor(Vector3 position, Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return Matrix4x4.CreateLookToLeftHanded(position, forward, up);
    }

    /// <summary>Left-handed projection for a screen of the given width / height.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathf.Deg2Rad, aspect, NearClip, FarClip);

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}
