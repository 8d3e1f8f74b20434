using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Bike;

public sealed partial class Skidmarks
{
    // Sized once for a full ring, so a rebuild fills them in place instead of allocating.
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector4[] _tangents = [];
    private Color[] _colors = [];
    private Vector2[] _uvs = [];
    private int[] _triangles = [];

    /// <summary>The mark mesh; drawn with vertex alpha as opacity.</summary>
    public DynamicMesh Mesh { get; private set; } = null!;

    /// <summary>Quads in the mesh after the last rebuild.</summary>
    public int SegmentCount { get; private set; }

    private void AllocateMesh()
    {
        var holder = GetComponent<MeshRenderer>();
        Mesh = holder?.Mesh as DynamicMesh ?? SceneObject.Scene.Resources.Own(new DynamicMesh("Skidmarks"));
        if (holder is not null) holder.Mesh = Mesh;
        _vertices = new Vector3[4 * maxMarks];
        _normals = new Vector3[4 * maxMarks];
        _tangents = new Vector4[4 * maxMarks];
        _colors = new Color[4 * maxMarks];
        _uvs = new Vector2[4 * maxMarks];
        _triangles = new int[6 * maxMarks];
    }

    private readonly List<WheelCollider> _liveWheels = [];

    /// <summary>
    /// Attaches a mark emitter to every live wheel collider that has none, every late update: a bike
    /// activated later (when a level's intro ends) must mark the road too, not only those live at the start.
    /// </summary>
    private void AttachWheelEmitters()
    {
        SceneObject.Scene.FindObjectsOfType(_liveWheels);
        foreach (var collider in _liveWheels)
            if (collider.SceneObject.GetComponent<WheelSkidmarks>() is null) collider.SceneObject.AddComponent<WheelSkidmarks>();
        skidmake = true;
    }

    private void RebuildMesh()
    {
        var k = 0;
        for (var i = 0; i < numMarks && i < maxMarks; i++)
        {
            var cur = skidmarks[i];
            // A segment needs its predecessor still in the ring.
            if (cur.lastIndex == -1 || cur.lastIndex <= numMarks - maxMarks) continue;
            var last = skidmarks[cur.lastIndex % maxMarks];
            var b = 4 * k;
            _vertices[b] = last.posl;
            _vertices[b + 1] = last.posr;
            _vertices[b + 2] = cur.posl;
            _vertices[b + 3] = cur.posr;
            _normals[b] = _normals[b + 1] = last.normal;
            _normals[b + 2] = _normals[b + 3] = cur.normal;
            _tangents[b] = _tangents[b + 1] = last.tangent;
            _tangents[b + 2] = _tangents[b + 3] = cur.tangent;
            _colors[b] = _colors[b + 1] = new Color(0f, 0f, 0f, last.intensity);
            _colors[b + 2] = _colors[b + 3] = new Color(0f, 0f, 0f, cur.intensity);
            _uvs[b] = new Vector2(0f, 0f);
            _uvs[b + 1] = new Vector2(1f, 0f);
            _uvs[b + 2] = new Vector2(0f, 1f);
            _uvs[b + 3] = new Vector2(1f, 1f);
            var t = 6 * k;
            _triangles[t] = b;
            _triangles[t + 1] = b + 2;
            _triangles[t + 2] = b + 1;
            _triangles[t + 3] = b + 2;
            _triangles[t + 4] = b + 3;
            _triangles[t + 5] = b + 1;
            k++;
        }
        SegmentCount = k;
        var n = 4 * k;
        Mesh.Clear();
        Mesh.SetVertices(_vertices.AsSpan(0, n));
        Mesh.SetNormals(_normals.AsSpan(0, n));
        Mesh.SetTangents(_tangents.AsSpan(0, n));
        Mesh.SetTriangles(_triangles.AsSpan(0, 6 * k));
        Mesh.SetColors(_colors.AsSpan(0, n));
        Mesh.SetUV(_uvs.AsSpan(0, n));
    }
}
