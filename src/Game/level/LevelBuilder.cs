using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Kit;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Level;

/// <summary>What the builder made of a level file: the inactive root and the parts level play needs.</summary>
public sealed record LevelBuild(SceneObject Root, SceneObject SpawnPoint, SceneObject CheckpointParent, Vector3[] GuidePoints, float[] GuideSpeeds, float TrackLength);

/// <summary>
/// Turns a checked level file into objects under one inactive root: the look, the track with its
/// rails and supports, see-saws, hazards, checkpoint gates ("CP_1".. in riding order, the finish
/// last), the spawn point on the start plaza and the guide line. Nothing under the root wakes, draws
/// or collides until level play activates it.
/// </summary>
public static class LevelBuilder
{
    private static readonly Color[] GateColours = [Color.FromHex(0xFF8A1E), Color.FromHex(0xFFC21E), Color.FromHex(0x1EC8FF), Color.FromHex(0xFF4FA0)];

    public static LevelBuild Build(Scene scene, LevelFile level, int levelNumber)
    {
        var root = scene.CreateObject($"Level_{levelNumber}", active: false);
        var pieces = TrackLayout.Lay(level);
        var materials = new LevelMaterials(level.Theme);

        LevelLook.Build(root.Transform, level.Theme);
        root.AddComponent<LevelLookOwner>();
        var track = SceneObject.Create("Track", root.Transform);
        var geometry = new TrackGeometry(track.Transform, materials);
        for (var i = 0; i < pieces.Count; i++)
            geometry.Add(pieces[i], i == 0 || pieces[i - 1].Shape == DeckShape.None, i == pieces.Count - 1 || pieces[i + 1].Shape == DeckShape.None);
        geometry.Flush();
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i].Definition.Kind == PieceKind.Seesaw) SeesawKit.Build(track.Transform, pieces[i], i, materials);

        var hazards = SceneObject.Create("Hazards", root.Transform);
        for (var i = 0; i < level.Hazards.Count; i++)
            HazardKit.Build(hazards.Transform, level.Hazards[i], FilePiece(pieces, level.Hazards[i].Piece), materials, i + 1);

        var gates = SceneObject.Create("mg_CheckpointObj", root.Transform);
        var number = 1;
        foreach (var checkpoint in level.Checkpoints)
            Gates.Checkpoint(gates.Transform, number, FilePiece(pieces, checkpoint.Piece).At(checkpoint.At), GateColours[(number++ - 1) % GateColours.Length], finish: false, materials);
        var finish = pieces[^1];
        Gates.Checkpoint(gates.Transform, number, finish.At(TrackLayout.FinishGateAt / finish.Length), level.Theme.Accent, finish: true, materials);
        Gates.FinishLine(track.Transform, finish.At(TrackLayout.FinishGateAt / finish.Length), materials);
        Gates.StartArch(track.Transform, pieces[0].At((TrackLayout.SpawnAt + 3f) / pieces[0].Length), materials);

        var start = pieces[0].At(TrackLayout.SpawnAt / pieces[0].Length);
        var spawn = SceneObject.Create("SpawnPoint", root.Transform);
        spawn.Transform.Position = start.Centre;
        spawn.Transform.Rotation = start.Rotation;

        new LevelScenery(SceneObject.Create("Scenery", root.Transform).Transform, level, pieces).Build();
        var (points, speeds) = GuideLine.Build(pieces, level.Cruise);
        var length = 0f;
        for (var i = 1; i < points.Length; i++) length += Vector3.Distance(points[i - 1], points[i]);
        return new LevelBuild(root, spawn, gates, points, speeds, length);
    }

    private static LaidPiece FilePiece(List<LaidPiece> pieces, int index) => pieces[index + 1];
}
