/*
 * Casts rays and a sphere along +Z through a fixed row of objects: a caster body at z = 0, a
 * trigger zone at z = 5 and a wall at z = 10. Row builds the scene and runs one step before any
 * query. Each test then chooses a start point and a filter and compares the hit with distances
 * worked out from the box faces.
 */
using System.Numerics;
using MotoStunt.Engine.Physics;

namespace MotoStunt.Engine.Tests.Physics;

/// <summary>Ray and sphere casts find what a player would see in the way, with the filters game code asks for.</summary>
public class QueryTests
{
    /// <summary>
    /// The scene is returned still running, so the caller has to dispose of it. Gravity is off for
    /// the caster so that it stays in the row.
    /// </summary>
    private static (PhysicsScene Scene, RigidBody Caster) Row()
    {
        RigidBody caster = null!;
        var scene = PhysicsScene.Build(s =>
        {
            caster = PhysicsScene.Box(s, "Caster", new Vector3(0f, 1f, 0f), Vector3.One);
            caster.UseGravity = false;
            var zone = s.CreateObject("Zone");
            zone.Transform.Position = new Vector3(0f, 1f, 5f);
            var trigger = zone.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            var wall = s.CreateObject("Wall");
            wall.Tag = "LevelFail";
            wall.Transform.Position = new Vector3(0f, 1f, 10f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 1f);
        });
        scene.Steps(1);
        return (scene, caster);
    }

    /// <summary>
    /// The ray starts at z = -1 and the near faces are at -0.5, 4.5 and 9.5, which gives distances
    /// of 0.5, 5.5 and 10.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Caster", 0.5f)]
    [InlineData(true, false, "Wall", 10.5f)]
    [InlineData(true, true, "Zone", 5.5f)]
    public void RayFindsNearestAcceptedCollider(bool ignoreCaster, bool hitTriggers, string expected, float distance)
    {
        var (scene, caster) = Row();
        using var _ = scene;
        var filter = QueryFilter.Ignoring(ignoreCaster ? caster : null, hitTriggers);
        Assert.True(scene.Physics.Raycast(new Vector3(0f, 1f, -1f), Vector3.UnitZ, out var hit, 50f, filter));
        Assert.Equal(expected, hit.Collider.Name);
        Assert.True(MathF.Abs(hit.Distance - distance) < 1e-3f, $"distance {hit.Distance}, expected {distance}");
        Assert.True(hit.Normal.Z < -0.99f, $"normal {hit.Normal} should face the ray");
    }

    [Fact]
    public void RayStopsAtMaxDistance()
    {
        var (scene, caster) = Row();
        using var _ = scene;
        // The ray ends at z = 6, short of the wall face at 9.5. It does cross the zone, so a miss
        // also shows that this filter skips triggers by default.
        Assert.False(scene.Physics.Raycast(new Vector3(0f, 1f, 1f), Vector3.UnitZ, out var hit, 5f, QueryFilter.Ignoring(caster)));
        Assert.Null(hit.Collider);
    }

    [Fact]
    public void SphereCastTouchesWallWithNormalFacingBack()
    {
        var (scene, caster) = Row();
        using var _ = scene;
        // The sphere starts out touching the caster's face at z = 0.5, hence the filter that
        // ignores it.
        Assert.True(scene.Physics.SphereCast(new Vector3(0f, 1f, 1f), 0.5f, Vector3.UnitZ, out var hit, 50f, QueryFilter.Ignoring(caster)));
        Assert.Equal("LevelFail", hit.Collider.Tag);
        Assert.True(MathF.Abs(hit.Distance - 8f) < 0.01f, $"centre travelled {hit.Distance}, expected 8 (wall face at 9.5, radius 0.5)");
        Assert.True(MathF.Abs(hit.Point.Z - 9.5f) < 0.01f, $"contact point {hit.Point} should lie on the wall face");
        Assert.True(hit.Normal.Z < -0.99f, $"normal {hit.Normal} should point back at the sphere");
    }
}
