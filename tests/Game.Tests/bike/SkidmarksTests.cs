using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The skid mark ring and the mesh it rebuilds.</summary>
public class SkidmarksTests
{
    private static (HeadlessGame Game, Skidmarks Marks) Marks()
    {
        Skidmarks marks = null!;
        var game = HeadlessGame.With(scene =>
        {
            var holder = scene.CreateObject("Skidmarks");
            holder.AddComponent<MeshRenderer>();
            marks = holder.AddComponent<Skidmarks>();
        }, 0.02f);
        return (game, marks);
    }

    /// <summary>A straight strip along +Z on flat ground, one section per metre.</summary>
    private static int Strip(Skidmarks marks, int sections, float x = 0f, float intensity = 0.5f)
    {
        var last = -1;
        for (var i = 0; i < sections; i++) last = marks.AddSkidMark(new Vector3(x, 0f, i), Vector3.UnitY, intensity, last);
        return last;
    }

    [Fact]
    public void FirstQuadOfAStripIsDegenerateAndEachLaterSectionAddsAVisibleQuad()
    {
        var (game, marks) = Marks();
        using var _ = game;
        Strip(marks, 4);
        game.Frames(1);
        var mesh = marks.Mesh;
        Assert.Equal(3, marks.SegmentCount);
        Assert.Equal(12, mesh.VertexCount);
        Assert.Equal(18, mesh.IndexCount);
        var v = mesh.Vertices;
        // Quad 0 joins section 0 (edges taken from section 1's centre) to section 1: both ends coincide.
        Assert.True(v[0] == v[2] && v[1] == v[3], $"first quad {v[0]} {v[1]} | {v[2]} {v[3]}");
        // Quad 1 spans one metre and the mark's width, lifted by the ground offset.
        Assert.True(MathF.Abs(v[6].Z - v[4].Z - 1f) < 1e-5f && MathF.Abs(Vector3.Distance(v[4], v[5]) - marks.markWidth) < 1e-5f, $"second quad {v[4]} {v[5]} {v[6]}");
        Assert.True(MathF.Abs(v[4].Y - marks.groundOffset) < 1e-6f, $"height {v[4].Y}");
        Assert.Equal(0.5f, mesh.Colors[4].A);
        Assert.Equal([4, 6, 5, 6, 7, 5], mesh.Triangles[6..12].ToArray());
    }

    [Theory]
    [InlineData(2f, 1f, 0)]
    [InlineData(0.25f, 0.25f, 0)]
    [InlineData(-0.1f, -1f, -1)]
    public void IntensityIsCappedAtOneAndANegativeOneAddsNothing(float intensity, float stored, int returned)
    {
        var (game, marks) = Marks();
        using var _ = game;
        var index = marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, intensity, -1);
        Assert.Equal(returned, index);
        if (index >= 0) Assert.Equal(stored, marks.skidmarks[0].intensity);
        else Assert.Equal(0, marks.numMarks);
    }

    [Fact]
    public void RingReusesTheOldestSlotsAndDropsSegmentsWhosePredecessorIsGone()
    {
        var (game, marks) = Marks();
        using var _ = game;
        Strip(marks, 1000, x: 0f);
        Strip(marks, 100, x: 5f);
        game.Frames(1);
        Assert.Equal(1100, marks.numMarks);
        // Sections 1024..1099 of the second strip took slots 0..75. A segment counts only while its
        // predecessor's number is above 1100 - 1024 = 76: the first strip keeps sections 78..999 (922).
        var fromFirst = 0;
        var v = marks.Mesh.Vertices;
        for (var k = 0; k < marks.SegmentCount; k++) if (v[4 * k + 2].X < 2f) fromFirst++;
        Assert.Equal(99 + 922, marks.SegmentCount);
        Assert.Equal(922, fromFirst);
        Assert.Equal(new Vector3(5f, marks.groundOffset, 99f), marks.skidmarks[1099 % 1024].pos);
    }
}
