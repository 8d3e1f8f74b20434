/*
 * Keeps one GPU copy per engine mesh, stored in the mesh's own Gpu slot and stamped with the
 * version it was made from. Resolve compares versions on each call and reuses, rewrites or
 * replaces the copy. Both Upload and Rewrite go through Fill, which writes the native arrays, then
 * send those to the GPU and finish with SetLiveCounts.
 */
using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// GPU copies of engine meshes, converted to Raylib's space. A mesh is uploaded on first draw and
/// again after it changes; a <see cref="DynamicMesh"/> keeps buffers with headroom and rewrites them
/// in place while its geometry fits. Main thread, window open.
/// </summary>
internal static class RaylibMeshes
{
    /// <summary>
    /// Ask again for each draw rather than keeping the result: it holds buffer handles that stop
    /// being valid once a changed mesh has its old copy released.
    /// </summary>
    public static RlMesh Resolve(Mesh mesh)
    {
        if (mesh.Gpu is GpuMesh gpu)
        {
            if (gpu.Version != mesh.Version)
            {
                if (mesh.IsDynamic && gpu.Fits(mesh)) gpu.Rewrite(mesh);
                else
                {
                    gpu.Release();
                    mesh.Gpu = gpu = GpuMesh.Upload(mesh);
                }
            }
            return gpu.Drawable;
        }
        var created = GpuMesh.Upload(mesh);
        mesh.Gpu = created;
        return created.Drawable;
    }

    private sealed unsafe class GpuMesh : IGpuResource
    {
        /// <summary>
        /// Keeps the capacity as its counts, while Drawable carries the same handles with the live
        /// counts.
        /// </summary>
        private RlMesh _mesh;
        private int _vertexCapacity, _indexCapacity;
        public int Version;

        /// <summary>The buffers with the live counts (capacity may be larger).</summary>
        public RlMesh Drawable;

        /// <summary>
        /// Must hold before Rewrite, since Fill writes through raw pointers without checking
        /// bounds.
        /// </summary>
        public bool Fits(Mesh mesh) => mesh.VertexCount <= _vertexCapacity && mesh.IndexCount <= _indexCapacity;

        public static GpuMesh Upload(Mesh mesh)
        {
            // Dynamic meshes get headroom so a growing trail does not reallocate every frame.
            var vertexCapacity = mesh.IsDynamic ? Math.Min(Mesh.MaxVertices, Math.Max(64, mesh.VertexCount * 3 / 2)) : Math.Max(1, mesh.VertexCount);
            // Rounded down to whole triangles: 303 indices grow to 454, then 453. The minimums
            // here and above keep an empty mesh from asking for zero-sized arrays.
            var indexCapacity = mesh.IsDynamic ? Math.Max(96, mesh.IndexCount * 3 / 2 / 3 * 3) : Math.Max(3, mesh.IndexCount);
            var gpu = new GpuMesh { _vertexCapacity = vertexCapacity, _indexCapacity = indexCapacity };
            gpu._mesh = new RlMesh
            {
                VertexCount = vertexCapacity,
                TriangleCount = indexCapacity / 3,
                Vertices = Alloc<float>(vertexCapacity * 3),
                Normals = Alloc<float>(vertexCapacity * 3),
                TexCoords = Alloc<float>(vertexCapacity * 2),
                Colors = Alloc<byte>(vertexCapacity * 4),
                Tangents = Alloc<float>(vertexCapacity * 4),
                Indices = Alloc<ushort>(indexCapacity),
            };
            gpu.Fill(mesh);
            Raylib_cs.Raylib.UploadMesh(ref gpu._mesh, mesh.IsDynamic);
            // Has to follow UploadMesh, which fills in the buffer ids that Drawable copies.
            gpu.SetLiveCounts(mesh);
            return gpu;
        }

        public void Rewrite(Mesh mesh)
        {
            Fill(mesh);
            var n = mesh.VertexCount;
            // Sizes are in bytes and cover only the live vertices: 100 vertices send 1200 bytes of
            // positions (three floats each). The second argument is Raylib's buffer slot; slot 5,
            // a second set of texture coordinates, is not used here.
            Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 0, _mesh.Vertices, n * 12, 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 1, _mesh.TexCoords, n * 8, 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 2, _mesh.Normals, n * 12, 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 3, _mesh.Colors, n * 4, 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 4, _mesh.Tangents, n * 16, 0);
            // Indices live in an element buffer, slot 6, at two bytes each.
            Rlgl.UpdateVertexBufferElements(_mesh.VboId[6], _mesh.Indices, mesh.IndexCount * 2, 0);
            SetLiveCounts(mesh);
        }

        private void SetLiveCounts(Mesh mesh)
        {
            // Marks the copy as current, so Resolve leaves it alone until the mesh's version
            // changes again.
            Version = mesh.Version;
            Drawable = _mesh;
            Drawable.VertexCount = mesh.VertexCount;
            Drawable.TriangleCount = mesh.TriangleCount;
        }

        /// <summary>Converts every attribute into the native arrays; absent ones get neutral values.</summary>
        private void Fill(Mesh mesh)
        {
            var vertices = mesh.Vertices;
            var normals = mesh.Normals;
            var uv = mesh.UV;
            var colors = mesh.Colors;
            var tangents = mesh.Tangents;
            for (var i = 0; i < vertices.Length; i++)
            {
                var p = RaylibSpace.Point(vertices[i]);
                _mesh.Vertices[i * 3] = p.X; _mesh.Vertices[i * 3 + 1] = p.Y; _mesh.Vertices[i * 3 + 2] = p.Z;
                var n = normals.Length > 0 ? RaylibSpace.Direction(normals[i]) : Vector3.UnitY;
                _mesh.Normals[i * 3] = n.X; _mesh.Normals[i * 3 + 1] = n.Y; _mesh.Normals[i * 3 + 2] = n.Z;
                var t = uv.Length > 0 ? uv[i] : Vector2.Zero;
                _mesh.TexCoords[i * 2] = t.X; _mesh.TexCoords[i * 2 + 1] = t.Y;
                var c = colors.Length > 0 ? colors[i] : Color.White;
                _mesh.Colors[i * 4] = Color.ToByte(c.R); _mesh.Colors[i * 4 + 1] = Color.ToByte(c.G);
                _mesh.Colors[i * 4 + 2] = Color.ToByte(c.B); _mesh.Colors[i * 4 + 3] = Color.ToByte(c.A);
                var g = tangents.Length > 0 ? tangents[i] : Vector4.UnitX;
                // Flipping Z mirrors the space and so reverses handedness, which is why the sign
                // in W flips too.
                _mesh.Tangents[i * 4] = g.X; _mesh.Tangents[i * 4 + 1] = g.Y; _mesh.Tangents[i * 4 + 2] = -g.Z; _mesh.Tangents[i * 4 + 3] = -g.W;
            }
            var triangles = mesh.Triangles;
            // A trailing group of fewer than three indices is ignored.
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var (a, b, c) = RaylibSpace.Winding(triangles[i], triangles[i + 1], triangles[i + 2]);
                // Indices are stored in 16 bits, so they must lie between 0 and 65535.
                _mesh.Indices[i] = (ushort)a; _mesh.Indices[i + 1] = (ushort)b; _mesh.Indices[i + 2] = (ushort)c;
            }
        }

        private static T* Alloc<T>(int count) where T : unmanaged
        {
            // Raylib frees these arrays itself in UnloadMesh, so they come from its allocator.
            var bytes = (uint)(count * sizeof(T));
            var memory = (T*)Raylib_cs.Raylib.MemAlloc(bytes);
            // Headroom beyond the live counts is uploaded too, and this makes it zeros.
            new Span<byte>(memory, (int)bytes).Clear();
            return memory;
        }

        public void Release()
        {
            // Unloading needs the GL context, which is gone once the window has closed.
            if (Raylib_cs.Raylib.IsWindowReady()) Raylib_cs.Raylib.UnloadMesh(_mesh);
        }
    }
}
