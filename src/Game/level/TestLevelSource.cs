/*
 * Builds the same drivable level for any number out of boxes, with the number showing only in
 * names and LevelRoot. Build creates an inactive root, places the spawn, guide path, deck, water
 * and gates under it, then hands the gates' parent to a CheckPointHandler. Positions come from
 * OnFirst and OnSecond, which turn metres along a straight into world points at deck-top height,
 * so deck, pillars, gates and guide path all follow the same line. Info derives its gate count and
 * length from the same arrays and points that Build uses. Meshes and materials are handed to the
 * scene's resources.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Textures;
using MotoStunt.Game.Art;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Level;

/// <summary>
/// A small stand-in level for every level number: an elevated deck with a straight, a bend of 30°
/// to the right and a second straight, four gates, and water under it all that fails the run.
/// </summary>
public sealed class TestLevelSource : ILevelSource
{
    /// <summary>Height of the deck's top above the water, metres.</summary>
    public const float DeckHeight = 8f;
    public const float DeckWidth = 8f;
    public const int TimeLimit = 60;

    private const float FirstLength = 100f;
    /// <summary>
    /// Measured from the bend point, not from the start, as are the distances in SecondGates.
    /// </summary>
    private const float SecondLength = 90f;
    private const float BendHeading = 30f;
    private static readonly float[] FirstGates = [40f, 85f];
    private static readonly float[] SecondGates = [35f, 75f];

    public int Count => StaticVariables.iTotalLevels;

    /// <summary>
    /// Needs no built scene. The length is that of the guide path, about 184.7 m: 96 m to the bend,
    /// a 9.7 m cut across it and 79 m beyond.
    /// </summary>
    public LevelInfo Info(int levelNumber) =>
        new($"Test deck {levelNumber}", TimeLimit, FirstGates.Length + SecondGates.Length, PathLength());

    public SceneObject Build(Scene scene, int levelNumber)
    {
        // The root is returned still inactive, with its parts already wired; activating it is left
        // to the caller.
        var root = scene.CreateObject($"Level_{levelNumber}", active: false);
        var level = root.AddComponent<LevelRoot>();
        level.LevelNumber = levelNumber;
        level.TimeLimit = TimeLimit;

        var spawn = scene.CreateObject(LevelRoot.SpawnPointName, root.Transform);
        spawn.Transform.Position = new Vector3(0f, DeckHeight, 0f);
        level.SpawnPoint = spawn;

        var path = scene.CreateObject(LevelRoot.GuidePathName, root.Transform).AddComponent<GuidePath>();
        path.Points = GuidePoints();
        // One speed for each guide point, in order, so a point added to GuidePoints needs a speed
        // here. The two 55s fall on the points just before and just after the bend.
        path.Speeds = [70f, 90f, 90f, 55f, 55f, 80f, 80f];
        level.GuidePath = path;

        BuildDeck(scene, root.Transform);
        BuildWater(scene, root.Transform);
        var gates = scene.CreateObject(LevelRoot.CheckpointParentName, root.Transform);
        // Numbering runs on from the first straight to the second, so the gates are named 1 to 4
        // in riding order.
        var number = 1;
        var gateLook = scene.Resources.Own(new Material(new Color(1f, 0.55f, 0.1f, 1f), name: "Gate") { Emission = new Color(0.25f, 0.12f, 0.02f) });
        foreach (var along in FirstGates) Gate(scene, gates.Transform, number++, OnFirst(along), 0f, gateLook);
        foreach (var along in SecondGates) Gate(scene, gates.Transform, number++, OnSecond(along), BendHeading, gateLook);
        root.AddComponent<CheckPointHandler>().mg_CheckpointObj = gates;
        return root;
    }

    private static Vector3 BendPoint => new(0f, DeckHeight, FirstLength);
    private static Vector3 SecondDirection => Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(0f, BendHeading, 0f));
    private static Vector3 OnFirst(float along) => new(0f, DeckHeight, along);
    private static Vector3 OnSecond(float along) => BendPoint + SecondDirection * along;

    /// <summary>
    /// No point lies on the bend itself: the path cuts the corner from 4 m before it to 6 m after,
    /// and stops 5 m short of the deck's end.
    /// </summary>
    private static Vector3[] GuidePoints() =>
        [OnFirst(0f), OnFirst(30f), OnFirst(80f), OnFirst(FirstLength - 4f), OnSecond(6f), OnSecond(40f), OnSecond(SecondLength - 5f)];

    private static float PathLength()
    {
        var points = GuidePoints();
        var total = 0f;
        for (var i = 1; i < points.Length; i++) total += Vector3.Distance(points[i - 1], points[i]);
        return total;
    }

    // The deck's texture takes a while to paint, so the levels of one scene share one deck material.
    private Scene? _deckScene;
    private Material? _deckLook;

    private Material DeckLook(Scene scene)
    {
        // Only the latest scene's material is remembered. The material belongs to that scene's
        // resources, so another scene paints its own.
        if (_deckScene == scene && _deckLook is not null) return _deckLook;
        _deckScene = scene;
        return _deckLook = scene.Resources.Own(new Material(new Color(0.75f, 0.75f, 0.78f), SurfaceTextures.Concrete(), "Deck") { TextureScale = new Vector2(0.2f, 0.2f) });
    }

    private void BuildDeck(Scene scene, Transform root)
    {
        var deck = DeckLook(scene);
        var pillar = scene.Resources.Own(new Material(new Color(0.55f, 0.55f, 0.6f), name: "Pillar"));
        // Centred at 44 m and 112 m long, the slab runs from -12 to 100, which leaves 12 m of deck
        // behind the spawn at 0.
        Slab(scene, root, "Deck_1", OnFirst((FirstLength - 12f) / 2f), new Vector3(DeckWidth, 1f, FirstLength + 12f), 0f, deck);
        // A 10 m square turned by half the bend, 15°, fills the wedge that opens on the outer side
        // where the two straights meet.
        Slab(scene, root, "Deck_Bend", BendPoint, new Vector3(DeckWidth + 2f, 1f, DeckWidth + 2f), BendHeading / 2f, deck);
        Slab(scene, root, "Deck_2", OnSecond(SecondLength / 2f), new Vector3(DeckWidth, 1f, SecondLength), BendHeading, deck);
        // Pillars stand at 10, 40 and 70 m here, and at 20, 50 and 80 m on the second straight.
        for (var along = 10f; along < FirstLength; along += 30f) Pillar(scene, root, OnFirst(along), pillar);
        for (var along = 20f; along < SecondLength; along += 30f) Pillar(scene, root, OnSecond(along), pillar);
    }

    /// <summary>A deck piece: its top at the given point's height, solid, a paved surface.</summary>
    private static void Slab(Scene scene, Transform root, string name, Vector3 top, Vector3 size, float heading, Material material)
    {
        var slab = scene.CreateObject(name, root);
        slab.Tag = SurfaceTags.Street;
        // The box is centred on its object, so it is lowered by half its thickness to bring its
        // top to the given height.
        slab.Transform.Position = top - new Vector3(0f, size.Y / 2f, 0f);
        slab.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        slab.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Box(size)), material);
        slab.AddComponent<BoxCollider>().Size = size;
    }

    private static void Pillar(Scene scene, Transform root, Vector3 top, Material material)
    {
        var pillar = scene.CreateObject("Pillar", root);
        // Only X and Z are taken from the point. The pillar is 7 m tall and centred at 3.5, so it
        // reaches from the water's surface at 0 to the underside of the 1 m thick deck.
        pillar.Transform.Position = new Vector3(top.X, (DeckHeight - 1f) / 2f, top.Z);
        pillar.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Box(new Vector3(1.2f, DeckHeight - 1f, 1.2f))), material);
    }

    private static void BuildWater(Scene scene, Transform root)
    {
        var water = scene.CreateObject("Water", root);
        water.Tag = LevelRoot.LevelFailTag;
        // Half the 1 m thickness below zero puts the surface at height 0, from which DeckHeight is
        // measured. The collider is solid, not a trigger, so a fall onto it is a collision with
        // the fail tag.
        water.Transform.Position = new Vector3(0f, -0.5f, 90f);
        var size = new Vector3(600f, 1f, 600f);
        var look = scene.Resources.Own(new Material(new Color(0.15f, 0.42f, 0.65f), name: "Water") { Smoothness = 0.8f, DrawOrder = 10 });
        water.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Box(size)), look);
        water.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>A gate across the deck: a trigger filling its opening, two posts and a banner with its own material.</summary>
    private static void Gate(Scene scene, Transform parent, int number, Vector3 floor, float heading, Material look)
    {
        const float height = 4.5f;
        var gate = scene.CreateObject(LevelRoot.CheckpointPrefix + number, parent);
        // The gate's origin is at mid-height, so the trigger stands on the deck, and posts at
        // local height 0 span the same 4.5 m.
        gate.Transform.Position = floor + new Vector3(0f, height / 2f, 0f);
        gate.Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        var trigger = gate.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(DeckWidth, height, 1.5f);
        // Cloned for each gate, so recolouring one gate changes its own banner and posts but no
        // other gate.
        var material = scene.Resources.Own(look.Clone());
        gate.AddComponent<MeshRenderer>().Set(scene.Resources.Own(BannerMesh(height)), material);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var post = scene.CreateObject("Post", gate.Transform);
            // The extra 0.15 is half a post's width, which keeps the posts just outside the 8 m
            // opening.
            post.Transform.LocalPosition = new Vector3(side * (DeckWidth / 2f + 0.15f), 0f, 0f);
            post.AddComponent<MeshRenderer>().Set(scene.Resources.Own(Shapes.Box(new Vector3(0.3f, height, 0.3f))), material);
        }
    }

    /// <summary>The banner across the top of the opening, in the gate's frame (its origin mid-height).</summary>
    private static Mesh BannerMesh(float height)
    {
        var b = new MeshBuilder();
        // The 0.6 m added to the width covers both posts, and the top edge is level with theirs.
        // It leaves 3.9 m clear beneath a 4.5 m gate.
        Shapes.AddBox(b, new Vector3(0f, height / 2f - 0.3f, 0f), new Vector3(DeckWidth + 0.6f, 0.6f, 0.3f));
        return b.ToMesh("Banner");
    }
}
