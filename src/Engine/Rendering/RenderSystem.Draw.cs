using System.Numerics;

namespace MotoStunt.Engine.Rendering;

public sealed partial class RenderSystem
{
    /// <summary>Sort-key distance between draw orders: farther than anything is ever drawn.</summary>
    private const float OrderSpacing = 1e6f;

    private readonly DrawList _opaque = new();
    private readonly DrawList _transparent = new();
    private readonly float[] _lightDistances = new float[MaxPointLights];

    private void DrawWorld(Camera camera)
    {
        var aspect = Renderer.ScreenHeight > 0 ? (float)Renderer.ScreenWidth / Renderer.ScreenHeight : 16f / 9f;
        var frustum = Frustum.From(camera.ViewMatrix * camera.ProjectionMatrix(aspect));
        var eye = _frame.CameraPosition;
        // Wholly past the end of the fog and below the eye, a fogged surface comes out in flat fog colour
        // over the fogged ground behind it: skipping it saves software GL its vertices. Anything rising
        // above the eye (far hills) would show against the sky's gradient, so it is drawn.
        var fogEnd = MathF.Max(_frame.FogEnd, _frame.FogStart);
        var culled = 0;

        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.Mesh is not { VertexCount: > 0 } mesh || r.Material is not { } material) continue;
            var world = r.Transform.LocalToWorld;
            var centre = Vector3.Transform(mesh.BoundsCenter, world);
            var radius = mesh.BoundsRadius * MaxScale(world);
            var distance = Vector3.Distance(centre, eye);
            if (!frustum.Intersects(centre, radius) || (material.Fog && distance - radius > fogEnd && Top(mesh, world) < eye.Y))
            {
                culled++;
                continue;
            }
            // Opaque near to far (hidden pixels are skipped early); blended far to near.
            if (material.Mode == MaterialMode.Opaque) _opaque.Add(r, material.DrawOrder * OrderSpacing + distance);
            else _transparent.Add(r, -distance);
        }

        DrawnLastFrame = _opaque.Count + _transparent.Count;
        CulledLastFrame = culled;
        DrawPass(_opaque);
        DrawPass(_transparent);
        for (var i = 0; i < _emitters.Count; i++)
            if (_emitters[i].ParticleCount > 0) Renderer.DrawParticles(_emitters[i].Particles, _emitters[i].Look);
    }

    private void DrawPass(DrawList list)
    {
        list.Sort();
        for (var i = 0; i < list.Count; i++)
        {
            var r = list[i];
            Renderer.DrawMesh(r.Mesh!, r.Material!, r.Transform.LocalToWorld);
        }
        list.Clear();
    }

    /// <summary>Height of the top of the mesh's box in the world.</summary>
    private static float Top(Mesh mesh, in Matrix4x4 world)
    {
        var half = (mesh.BoundsMax - mesh.BoundsMin) * 0.5f;
        var centre = Vector3.Transform(mesh.BoundsCenter, world);
        return centre.Y + MathF.Abs(world.M12) * half.X + MathF.Abs(world.M22) * half.Y + MathF.Abs(world.M32) * half.Z;
    }

    private static float MaxScale(in Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        var y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        var z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    /// <summary>Keeps the lights nearest the camera, up to the shader's limit.</summary>
    private void PickPointLights(FrameSetup f)
    {
        var count = 0;
        var eye = f.CameraPosition;
        for (var i = 0; i < _pointLights.Count; i++)
        {
            var light = _pointLights[i];
            if (light.Intensity <= 0f || light.Range <= 0f) continue;
            var position = light.Transform.Position;
            var distance = Vector3.DistanceSquared(position, eye);
            var slot = count;
            if (count == MaxPointLights)
            {
                slot = FarthestSlot();
                if (distance >= _lightDistances[slot]) continue;
            }
            else count++;
            _lightDistances[slot] = distance;
            f.PointLights[slot] = new PointLightData { Position = position, Color = light.Color, Intensity = light.Intensity, Range = light.Range };
        }
        f.PointLightCount = count;
    }

    private int FarthestSlot()
    {
        var slot = 0;
        for (var i = 1; i < MaxPointLights; i++)
            if (_lightDistances[i] > _lightDistances[slot]) slot = i;
        return slot;
    }
}
