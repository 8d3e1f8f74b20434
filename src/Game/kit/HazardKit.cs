/*
 * Turns one hazard entry of a level into scene objects standing on a piece's deck: what is drawn,
 * plus the boxes that end the run when touched. Build finds the spot on the piece and hands it to
 * the builder for that kind. Still hazards get their box through Solid on the object itself;
 * moving ones start in Mover, which makes the kinematic body and its motion component, and then
 * get their boxes from Part as children. Nothing is kept here between calls, so the parent
 * transform is what holds the result.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>
/// The obstacles a level puts on its decks. Everything that fails the run when the bike touches it
/// carries the tag "LevelFail"; the moving ones are kinematic bodies with their colliders on tagged children.
/// </summary>
internal static class HazardKit
{
    /// <summary>
    /// GuidePath also reads this tag: its search for a place to set a bike down passes over ground
    /// that carries it.
    /// </summary>
    public const string LevelFailTag = "LevelFail";

    /// <summary>
    /// The index goes into the object's name, so two hazards of one kind stay distinct (Spikes0,
    /// Spikes1). A kind without a case builds nothing and raises no error.
    /// </summary>
    public static void Build(Transform parent, HazardSpec h, LaidPiece piece, LevelMaterials m, int index)
    {
        // At is a fraction of the piece's length, as piece.At takes it, not metres.
        var frame = piece.At(h.At);
        var name = $"{h.Kind}{index}";
        switch (h.Kind)
        {
            case HazardKind.Spikes: Spikes(parent, name, frame, h, m); break;
            case HazardKind.Barrels: Barrels(parent, name, frame, h, m); break;
            case HazardKind.Hammer: Hammer(parent, name, frame, h, m); break;
            case HazardKind.Slider: Slider(parent, name, frame, h, m); break;
            case HazardKind.Rotor: Rotor(parent, name, frame, h, m); break;
        }
    }

    private static SceneObject Placed(Transform parent, string name, TrackFrame frame, Vector3 at)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.Position = at;
        o.Transform.Rotation = frame.Rotation;
        return o;
    }

    /// <summary>
    /// The box is in the object's own space. FailCause has to go with the tag: its default reason
    /// is CrashedOut, while a tagged object without one counts as FellOff.
    /// </summary>
    private static void Solid(SceneObject o, Vector3 centre, Vector3 size)
    {
        o.Tag = LevelFailTag;
        o.AddComponent<FailCause>();
        var box = o.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
    }

    private static void Spikes(Transform parent, string name, TrackFrame frame, HazardSpec h, LevelMaterials m)
    {
        var o = Placed(parent, name, frame, frame.Point(h.Offset));
        var b = new MeshBuilder { Color = Color.FromHex(0x3A3F45) };
        Shapes.AddBevelledBox(b, new Vector3(0f, 0.15f, 0f), new Vector3(h.Size, 0.3f, 1.2f), 0.04f);
        b.Color = Color.White;
        // Spikes per row, about one every 0.4 m and at least two. A Size of 3 gives 7.5, cut to 7,
        // and the loop spreads them evenly at 3 / 7 = 0.43 m.
        var across = Math.Max(2, (int)(h.Size / 0.4f));
        for (var i = 0; i < across; i++)
            for (var row = -1; row <= 1; row += 2)
            {
                b.Place(new Vector3(-h.Size * 0.5f + (i + 0.5f) * h.Size / across, 0.6f, row * 0.28f));
                Shapes.AddCylinder(b, 0.16f, 0f, 0.6f, 6, capped: true);
            }
        Owned.Draw(o, b.ToMesh(name), m.Steel);
        // One box over both rows, as high as the 0.3 m base and the 0.6 m cones together.
        Solid(o, new Vector3(0f, 0.45f, 0f), new Vector3(h.Size, 0.9f, 1.2f));
    }

    private static void Barrels(Transform parent, string name, TrackFrame frame, HazardSpec h, LevelMaterials m)
    {
        var o = Placed(parent, name, frame, frame.Point(h.Offset));
        var b = new MeshBuilder();
        // Barrels in the bottom row, one per full 0.75 m and at least one. Size 2 gives 2 barrels
        // 1 m apart, then 1 on top, shifted half a step to sit between them.
        var bottom = Math.Max(1, (int)(h.Size / 0.75f));
        var step = h.Size / bottom;
        for (var row = 0; row < Math.Min(bottom, 3); row++)
            for (var i = 0; i < bottom - row; i++)
            {
                b.Color = (i + row) % 2 == 0 ? Color.FromHex(0xD9481E) : Color.FromHex(0xF2B705);
                b.Place(new Vector3(-h.Size * 0.5f + step * (i + 0.5f + row * 0.5f), 0.45f + row * 0.9f, 0f));
                Shapes.AddCylinder(b, 0.34f, 0.34f, 0.9f, 12, capped: true);
            }
        Owned.Draw(o, b.ToMesh(name), m.Barrel);
        var height = Math.Min(bottom, 3) * 0.9f;
        // The box spans the full width up to the top row, so it also fills the empty corners
        // beside a stepped stack.
        Solid(o, new Vector3(0f, height * 0.5f, 0f), new Vector3(h.Size, height, 0.7f));
    }

    /// <summary>A gantry over the whole deck with the hammer hung at Offset, its head passing a metre over the deck.</summary>
    private static void Hammer(Transform parent, string name, TrackFrame frame, HazardSpec h, LevelMaterials m)
    {
        const float pivotHeight = 5.2f;
        // At rest the head's centre hangs 5.2 - 4.2 = 1 m over the deck, its underside at 0.45 m.
        var arm = pivotHeight - 1f;
        var gantry = Placed(parent, name + "Gantry", frame, frame.Centre);
        var g = new MeshBuilder();
        var half = frame.Width * 0.5f + 0.5f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Shapes.AddBevelledBox(g, new Vector3(side * half, pivotHeight * 0.5f + 0.2f, 0f), new Vector3(0.35f, pivotHeight + 0.4f, 0.35f), 0.04f);
        Shapes.AddBevelledBox(g, new Vector3(0f, pivotHeight + 0.3f, 0f), new Vector3(half * 2f + 0.35f, 0.35f, 0.35f), 0.04f);
        // The gantry is only drawn: it gets no collider, and its posts stand outside the deck's
        // edges.
        Owned.Draw(gantry, g.ToMesh(name + "Gantry"), m.Steel);

        var pivot = frame.Point(h.Offset, pivotHeight);
        var hammer = Mover<SwingingHammer>(parent, name, frame, pivot, h);
        hammer.Reach = h.Reach;
        var b = new MeshBuilder();
        b.Place(new Vector3(0f, -arm * 0.5f, 0f));
        Shapes.AddCylinder(b, 0.09f, 0.09f, arm, 8, capped: false);
        // Clears the arm's placement; otherwise the head would be drawn half an arm too low and
        // miss its collider.
        b.Transform = Matrix4x4.Identity;
        Shapes.AddBevelledBox(b, new Vector3(0f, -arm, 0f), new Vector3(1.1f, 1.1f, 1.8f), 0.12f);
        Owned.Draw(hammer.SceneObject, b.ToMesh(name), m.Danger);
        Part(hammer.SceneObject, "Head", new Vector3(0f, -arm, 0f), new Vector3(1.1f, 1.1f, 1.8f));
        Part(hammer.SceneObject, "Arm", new Vector3(0f, -arm * 0.5f, 0f), new Vector3(0.2f, arm, 0.2f));
    }

    private static void Slider(Transform parent, string name, TrackFrame frame, HazardSpec h, LevelMaterials m)
    {
        var size = new Vector3(h.Size, 1.3f, 1.3f);
        var slider = Mover<SlidingBlock>(parent, name, frame, frame.Point(h.Offset), h);
        slider.Reach = h.Reach;
        var b = new MeshBuilder();
        Shapes.AddBevelledBox(b, new Vector3(0f, size.Y * 0.5f, 0f), size, 0.1f);
        Owned.Draw(slider.SceneObject, b.ToMesh(name), m.Danger);
        // The object's origin lies at deck level, so mesh and collider are both raised by half the
        // block's height.
        Part(slider.SceneObject, "Block", new Vector3(0f, size.Y * 0.5f, 0f), size);
    }

    /// <summary>A post standing at Offset with a two-armed bar turning about it at rider's knee height.</summary>
    private static void Rotor(Transform parent, string name, TrackFrame frame, HazardSpec h, LevelMaterials m)
    {
        var post = Placed(parent, name + "Post", frame, frame.Point(h.Offset));
        Owned.Draw(post, Shapes.Cylinder(0.28f, 1.3f, 12), m.Steel);
        // The cylinder is centred on its origin, so the post goes up by half its 1.3 m height to
        // stand on the deck; its box can then be centred on zero.
        post.Transform.Position += Vector3.UnitY * 0.65f;
        Solid(post, Vector3.Zero, new Vector3(0.56f, 1.3f, 0.56f));
        var rotor = Mover<RotatingBar>(parent, name, frame, frame.Point(h.Offset, 0.9f), h);
        rotor.Speed = h.Speed;
        var bar = new Vector3(h.Size, 0.22f, 0.3f);
        Owned.Draw(rotor.SceneObject, Shapes.BevelledBox(bar, 0.04f), m.Danger);
        Part(rotor.SceneObject, "Bar", Vector3.Zero, bar);
    }

    /// <summary>
    /// Sets what the moving hazards share; the caller adds Reach or Speed. The fields are filled
    /// only after AddComponent returns, so code of the mover that runs during the add sees their
    /// defaults.
    /// </summary>
    private static T Mover<T>(Transform parent, string name, TrackFrame frame, Vector3 pivot, HazardSpec h) where T : KinematicMover, new()
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.Position = pivot;
        o.Transform.Rotation = frame.Rotation;
        o.AddComponent<RigidBody>().IsKinematic = true;
        var mover = o.AddComponent<T>();
        mover.Frame = frame;
        mover.Pivot = pivot;
        mover.Period = h.Period;
        mover.Phase = h.Phase;
        return mover;
    }

    /// <summary>A level-fail collider of a moving hazard, on a child so the body's own object stays untagged.</summary>
    private static void Part(SceneObject body, string name, Vector3 centre, Vector3 size)
    {
        var part = SceneObject.Create(name, body.Transform);
        part.Transform.LocalPosition = centre;
        // The child already sits at the centre, so its box is centred on zero; passing the centre
        // again would offset it twice.
        Solid(part, Vector3.Zero, size);
    }
}
