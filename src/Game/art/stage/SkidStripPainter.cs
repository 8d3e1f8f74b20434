using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art.Stage;

/// <summary>
/// Paints a fading tyre mark behind a wheel into a dynamic mesh, in world space: a ring of sections,
/// the oldest fading out. The mesh is rebuilt into the same arrays every frame, so painting never
/// allocates. The object carrying it should sit at the world origin.
/// </summary>
public sealed class SkidStripPainter : Component
{
    public Transform? Wheel;
    public float WheelRadius = 0.34f;
    /// <summary>Sections kept, and metres between them.</summary>
    public int Sections = 96;
    public float Spacing = 0.3f;
    public float Width = 0.22f;
    public float Opacity = 0.75f;

    private readonly DynamicMesh _mesh = new("SkidStrip");
    private Vector3[] _centres = [];
    private Vector3[] _sides = [];
    private Vector3[] _vertices = [], _normals = [];
    private Color[] _colors = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];
    private int _count, _head;

    public DynamicMesh Mesh => _mesh;

    protected override void Awake()
    {
        _centres = new Vector3[Sections];
        _sides = new Vector3[Sections];
        _vertices = new Vector3[Sections * 2];
        _normals = new Vector3[Sections * 2];
        _colors = new Color[Sections * 2];
        _uv = new Vector2[Sections * 2];
        _triangles = new int[(Sections - 1) * 6];
        Array.Fill(_normals, Vector3.UnitY);
    }

    protected override void LateUpdate()
    {
        if (Wheel is null) return;
        var contact = GroundUnder(Wheel.Position) + Vector3.UnitY * 0.02f;
        var last = _count == 0 ? contact : _centres[(_head - 1 + Sections) % Sections];
        if (_count > 0 && Vector3.DistanceSquared(contact, last) < Spacing * Spacing) return;
        var along = _count == 0 ? Wheel.Forward : contact - last;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along with { Y = 0f } + new Vector3(0f, 0f, 1e-5f)));
        _centres[_head] = contact;
        _sides[_head] = side * (Width * 0.5f);
        _head = (_head + 1) % Sections;
        _count = Math.Min(_count + 1, Sections);
        Rebuild();
    }

    /// <summary>Where the tyre meets the ground: a ray down through the wheel, or one radius below it without physics.</summary>
    private Vector3 GroundUnder(Vector3 wheel)
    {
        var physics = Host.GetSystem<PhysicsSystem>();
        if (physics is not null && physics.Raycast(wheel, -Vector3.UnitY, out var hit, WheelRadius * 3f)) return hit.Point;
        return wheel - Vector3.UnitY * WheelRadius;
    }

    private void Rebuild()
    {
        var oldest = (_head - _count + Sections) % Sections;
        for (var i = 0; i < _count; i++)
        {
            var slot = (oldest + i) % Sections;
            var fade = (float)i / Math.Max(1, _count - 1);
            var colour = new Color(0.05f, 0.05f, 0.05f, Opacity * fade * fade);
            _vertices[i * 2] = _centres[slot] - _sides[slot];
            _vertices[i * 2 + 1] = _centres[slot] + _sides[slot];
            _colors[i * 2] = _colors[i * 2 + 1] = colour;
            _uv[i * 2] = new Vector2(0f, i * Spacing);
            _uv[i * 2 + 1] = new Vector2(1f, i * Spacing);
        }
        var quads = Math.Max(0, _count - 1);
        for (var q = 0; q < quads; q++)
        {
            var b = q * 2;
            // Clockwise seen from above: left-near, left-far, right-near, then right-near, left-far, right-far.
            _triangles[q * 6] = b; _triangles[q * 6 + 1] = b + 2; _triangles[q * 6 + 2] = b + 1;
            _triangles[q * 6 + 3] = b + 1; _triangles[q * 6 + 4] = b + 2; _triangles[q * 6 + 5] = b + 3;
        }
        var n = _count * 2;
        _mesh.SetVertices(_vertices.AsSpan(0, n));
        _mesh.SetNormals(_normals.AsSpan(0, n));
        _mesh.SetColors(_colors.AsSpan(0, n));
        _mesh.SetUV(_uv.AsSpan(0, n));
        _mesh.SetTriangles(_triangles.AsSpan(0, quads * 6));
    }
}
