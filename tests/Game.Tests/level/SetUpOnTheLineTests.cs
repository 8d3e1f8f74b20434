using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Kit;
using MotoStunt.Game.Level;
using MotoStunt.Game.LevelFormat;
using MotoStunt.Game.Startup;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// A bike is set up again on the track: at the nearest point of the level's line before where it came
/// off, upright, still and facing along the line, whichever way it lay.
/// </summary>
public sealed class SetUpOnTheLineTests
{
    /// <summary>A straight, a 10 m gap, a landing and a straight, all on the +Z axis, the deck 8 m up.</summary>
    private static LevelFile GapLevel()
    {
        var read = LevelFileReader.Parse("gap.json", """
            {"name": "Gap", "timeLimit": 120, "theme": {"sky": "noon", "ground": "water", "surface": "wood"},
             "startHeight": 8, "width": 8, "cruise": 80, "rails": true,
             "pieces": [{"type": "straight", "length": 60}, {"type": "gap", "length": 10},
                        {"type": "landing", "angle": 0, "length": 20}, {"type": "straight", "length": 60}],
             "checkpoints": [], "hazards": [],
             "scenery": {"islands": 0, "rocks": 0, "trees": 0, "well": false, "seed": 1}}
            """);
        return read.Level ?? throw new InvalidOperationException(read.Error!.ToString());
    }

    // The line starts at the spawn, 5.3 m into the 16 m start plaza (z = 5.3), so distance d along it
    // is z = 5.3 + d. The gap runs from z = 76 to z = 86, d = 70.7 to 80.7; over it the pose steps back
    // 2 m at a time to the first point with deck under it.
    [Theory]
    [InlineData(30f, 30f)]     // on the deck: the point itself
    [InlineData(70.5f, 70.5f)] // the last point with deck under it
    [InlineData(75f, 69f)]     // over the gap: 73 and 71 are over it too
    [InlineData(79f, 69f)]     // over its far half the pose is still before it
    public void The_set_up_pose_is_on_solid_track_at_or_before_the_distance(float distance, float expected)
    {
        using var game = new HeadlessGame(0.02f);
        GuidePath line = null!;
        game.AddScene("Gap", scene =>
        {
            var build = LevelBuilder.Build(scene, GapLevel(), 2);
            build.Root.SetActive(true);
            line = scene.CreateObject("Line").AddComponent<GuidePath>();
            line.Points = build.GuidePoints;
            line.Speeds = build.GuideSpeeds;
        });
        game.Start("Gap");
        game.Frames(1);
        var pose = line.SetUpPoseAt(distance);
        Assert.NotNull(pose);
        var p = pose.Value;
        Assert.True(MathF.Abs(p.Ground.Z - (5.3f + expected)) < 0.05f && MathF.Abs(p.Ground.Y - 8f) < 0.01f && MathF.Abs(p.Ground.X) < 0.01f,
            $"from {distance} m: set down at {p.Ground}, wanted z {5.3f + expected}");
        Assert.True(MathF.Abs(p.Heading) < 0.5f && MathF.Abs(p.Pitch) < 0.5f, $"facing along the line: heading {p.Heading:F1}, pitch {p.Pitch:F1}");
    }

    private sealed class Run : IDisposable
    {
        public Run(int level)
        {
            Game = new TestGame(configure: GameBootstrap.Configure);
            StaticVariables.iCurrentLevel = level;
            StaticVariables.iSelectedBike = 0;
            Game.Load(SceneNames.GameScene);
            Game.Run(0.5f, 0.02f);
            Bike = GameManager._instance!.mg_SelectedBike!.GetComponent<BikeControl>()!;
            Line = LevelManager._instance!.CurrentLevelRoot!.GuidePath!;
        }

        public TestGame Game { get; }
        public BikeControl Bike { get; }
        public GuidePath Line { get; }
        public RigidBody Body => Bike.myRigidbody!;

        /// <summary>Puts the bike at distance along the line, across metres to its right, turned by the given heading from the line's and rolled by roll.</summary>
        public void Put(float distance, float across, float turn, float roll, float height)
        {
            var at = Line.PointAt(distance);
            var heading = LineHeading(distance);
            var right = new Vector3(MathF.Cos(heading * Mathf.Deg2Rad), 0f, -MathF.Sin(heading * Mathf.Deg2Rad));
            Bike.Transform.SetPositionAndRotation(at + right * across + Vector3.UnitY * height, Euler.ToQuaternion(0f, heading + turn, roll));
            Body.Velocity = Vector3.Zero;
            Body.AngularVelocity = Vector3.Zero;
        }

        public float LineHeading(float distance)
        {
            var along = Line.PointAt(distance + 1.5f) - Line.PointAt(distance - 1.5f);
            return MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg;
        }

        /// <summary>Distance along the line of the nearest point to the bike, and how far off the line it is.</summary>
        public (float Along, float Off) OnTheLine()
        {
            var p = Bike.Transform.Position;
            var along = Line.DistanceAlong(p, Line.NearestSegment(p));
            var onLine = Line.PointAt(along);
            return (along, new Vector2(p.X - onLine.X, p.Z - onLine.Z).Length());
        }

        public void Dispose() => Game.Dispose();
    }

    private static string Pose(Run run)
    {
        var forward = run.Bike.Transform.Forward;
        var (along, off) = run.OnTheLine();
        return $"heading {MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg:F0}, up {run.Bike.Transform.Up.Y:F2}, speed {run.Bike.speed:F1}, {along:F1} m along, {off:F2} m off the line, crash {run.Bike.crash}";
    }

    private static void AssertSetUpOnTheLine(Run run, float crashedAlong, string what)
    {
        var (along, off) = run.OnTheLine();
        var forward = run.Bike.Transform.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
        Assert.True(!run.Bike.crash && run.Bike.Transform.Up.Y > 0.99f && run.Bike.speed < 1f, $"{what}: upright and still, {Pose(run)}");
        Assert.True(MathF.Abs(Mathf.DeltaAngle(heading, run.LineHeading(along))) < 3f, $"{what}: facing along the line ({run.LineHeading(along):F0}), {Pose(run)}");
        Assert.True(off < 0.3f && along <= crashedAlong + 0.3f && along > crashedAlong - 3f, $"{what}: at the line's point before {crashedAlong:F1} m, {Pose(run)}");
    }

    // On its back facing back down the track, or on its side across it beside the line: it crashes
    // after lying there a second, and once the rider is up it stands on the line facing along it.
    [Theory]
    [InlineData(180f, 0f)]
    [InlineData(158f, 1.5f)]
    [InlineData(90f, -2.5f)]
    public void A_crashed_bike_is_set_up_on_the_line_facing_along_it(float turn, float across)
    {
        using var run = new Run(2);
        run.Put(40f, across, turn, 180f, 1.2f);
        run.Game.Run(1.5f, 0.02f);
        Assert.True(run.Bike.crash, $"lying on its back it crashed: {Pose(run)}");
        var crashedAt = run.Bike.CrashedAt;
        var crashedAlong = run.Line.DistanceAlong(crashedAt, run.Line.NearestSegment(crashedAt));
        run.Game.Run(BikeAnimation.RagdollSeconds + 1f, 0.02f);
        AssertSetUpOnTheLine(run, crashedAlong, $"turned {turn}°, {across} m across");
    }

    [Fact]
    public void The_set_up_key_puts_a_bike_facing_backwards_on_the_line_facing_along_it()
    {
        using var run = new Run(2);
        run.Put(40f, 2f, 170f, 0f, 0.75f);
        run.Game.Run(1f, 0.02f);
        var before = run.OnTheLine().Along;
        BikeCamera._instance!.RestBike();
        run.Game.Run(1f, 0.02f);
        AssertSetUpOnTheLine(run, before, "after the set-up key");
    }
}
