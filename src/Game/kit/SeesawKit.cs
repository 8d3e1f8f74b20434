/*
 * Builds the moving plank and the fixed trestle under it as two separate objects, so the trestle
 * stays still while SeesawPlank turns the plank. Both are set out from the piece's middle frame
 * and share one pivot height.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>A see-saw piece: a kinematic plank over a steel trestle filling the piece's length.</summary>
internal static class SeesawKit
{
    private const float Thickness = 0.3f;

    public static void Build(Transform parent, LaidPiece piece, int index, LevelMaterials m)
    {
        var middle = piece.At(0.5f);
        var length = piece.Length + 0.6f;
        var tilt = piece.Definition.Tilt;
        // Raises the pivot by half the plank's sloped height so the lower end rests at deck level:
        // 12.6 metres at 8 degrees gives about 0.88.
        var pivot = middle.Centre + Vector3.UnitY * (length * 0.5f * MathF.Sin(tilt * MathF.PI / 180f));
        var o = SceneObject.Create($"Seesaw{index}", parent);
        o.Tag = SurfaceTags.Street;
        o.AddComponent<RigidBody>().IsKinematic = true;
        var plank = o.AddComponent<SeesawPlank>();
        plank.Frame = middle;
        plank.Pivot = pivot;
        plank.Tilt = tilt;
        var size = new Vector3(middle.Width, Thickness, length);
        var box = o.AddComponent<BoxCollider>();
        // Sunk by half its thickness so the riding surface passes through the pivot.
        box.Center = new Vector3(0f, -Thickness * 0.5f, 0f);
        box.Size = size;
        var b = new MeshBuilder();
        Shapes.AddBevelledBox(b, new Vector3(0f, -Thickness * 0.5f, 0f), size, 0.05f);
        Owned.Draw(o, b.ToMesh($"Seesaw{index}"), m.Plank);

        var trestle = SceneObject.Create($"Trestle{index}", parent);
        trestle.Transform.Position = middle.Centre;
        trestle.Transform.Rotation = middle.Rotation;
        var t = new MeshBuilder();
        var rise = pivot.Y - middle.Centre.Y;
        var bottom = middle.Centre.Y;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each leg runs from the pivot height down to world height zero: with the deck at 6
            // and a rise of 0.8, it is 6.8 long and centred at -2.6.
            t.Place(new Vector3(side * (middle.Width * 0.5f + 0.25f), (rise - bottom) * 0.5f, 0f));
            Shapes.AddCylinder(t, 0.3f, 0.22f, rise + bottom, 10, capped: true);
        }
        // Clears the last leg's placement, which would otherwise shift the crossbeam.
        t.Transform = Matrix4x4.Identity;
        Shapes.AddBevelledBox(t, new Vector3(0f, rise - Thickness - 0.15f, 0f), new Vector3(middle.Width + 0.8f, 0.3f, 0.4f), 0.04f);
        Owned.Draw(trestle, t.ToMesh($"Trestle{index}"), m.Steel);
    }
}
