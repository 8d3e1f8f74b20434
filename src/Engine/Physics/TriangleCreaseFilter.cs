using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// Jitter2's filter for the shared edges of triangle meshes, and a rule for convex creases (a rail's
/// top edge, a deck's edge). A shape beside such a crease, pressed against the face below it, touches
/// the face on top of it only along the crease; Jitter2 turns that touch into a contact on the top
/// face, and a bike sliding along a rail stood on those contacts and was walked up onto the rail a few
/// centimetres a step. A contact on a face at a convex crease is dropped when the shape lies on the
/// other face's side of the crease, or when it is deeper than anything resting on the face could be
/// (the shape then reaches past the crease under the face): the face on the shape's side holds it.
/// </summary>
internal sealed class TriangleCreaseFilter : INarrowPhaseFilter
{
    /// <summary>Metres: deeper than this, a contact on a face at a crease comes from past the crease.</summary>
    private const float DeepOnAFace = 0.03f;
    /// <summary>Metres from an edge within which a contact point lies on the edge.</summary>
    private const float OnTheEdge = 0.02f;
    /// <summary>A contact normal this close to the face normal (cosine) pushes off the face.</summary>
    private const float AlongTheFace = 0.95f;
    /// <summary>Faces meeting at less than about 10 degrees are one surface, not a crease.</summary>
    private const float Flat = 0.985f;

    private readonly TriangleEdgeCollisionFilter _sharedEdges = new();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var found = normal;
        if (!_sharedEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;
        // The contact pushes shape B along the normal and shape A against it.
        if (shapeA is TriangleShape a) return Keeps(a, pointA, normal, found, penetration);
        if (shapeB is TriangleShape b) return Keeps(b, pointB, -normal, -found, penetration);
        return true;
    }

    /// <param name="outward">The way the contact pushes the other shape off the triangle.</param>
    /// <param name="found">The same, as the narrow phase found it before the shared-edge filter.</param>
    private static bool Keeps(TriangleShape triangle, in JVector point, in JVector outward, in JVector found, float penetration)
    {
        triangle.GetWorldVertices(out var a, out var b, out var c);
        var face = JVector.Cross(b - a, c - a);
        var length = face.Length();
        if (length < 1e-9f) return true;
        face *= 1f / length;
        // Triangles are solid from both sides: the face looks the way the other shape is pushed.
        if (JVector.Dot(face, outward) < 0f) face = -face;
        if (JVector.Dot(face, outward) < AlongTheFace) return true;
        var t = triangle.Mesh.Indices[triangle.Index];
        // Neighbour X lies across the edge opposite vertex X.
        return Keeps(triangle, point, face, found, penetration, b, c, a, t.NeighborA) &&
               Keeps(triangle, point, face, found, penetration, c, a, b, t.NeighborB) &&
               Keeps(triangle, point, face, found, penetration, a, b, c, t.NeighborC);
    }

    /// <summary>Whether a contact on the face is sound as far as the edge from p to q goes (far is the face's third corner).</summary>
    private static bool Keeps(TriangleShape triangle, in JVector point, in JVector face, in JVector found, float penetration,
        in JVector p, in JVector q, in JVector far, int neighbour)
    {
        var edge = q - p;
        var length2 = JVector.Dot(edge, edge);
        if (length2 < 1e-12f) return true;
        var along = Math.Clamp(JVector.Dot(point - p, edge) / length2, 0f, 1f);
        if ((point - (p + edge * along)).Length() > OnTheEdge) return true;
        if (neighbour < 0) return penetration <= DeepOnAFace;
        var other = triangle.Mesh.Indices[neighbour];
        var body = triangle.RigidBody;
        var vertices = triangle.Mesh.Vertices;
        var u = JVector.Transform(vertices[other.IndexA], body.Orientation) + body.Position;
        var v = JVector.Transform(vertices[other.IndexB], body.Orientation) + body.Position;
        var w = JVector.Transform(vertices[other.IndexC], body.Orientation) + body.Position;
        var side = JVector.Cross(v - u, w - u);
        var sideLength = side.Length();
        if (sideLength < 1e-9f) return true;
        side *= 1f / sideLength;
        // The neighbour's outside has this face behind it, as every face of a convex crease has the other.
        if (JVector.Dot(side, far - p) > 0f) side = -side;
        var convex = JVector.Dot(face, side) < Flat && LiesBehind(u, v, w, p, face);
        if (!convex) return true;
        return penetration <= DeepOnAFace && JVector.Dot(found, face) >= JVector.Dot(found, side);
    }

    /// <summary>Whether the neighbour (corners u, v, w) falls away behind the face's plane through p.</summary>
    private static bool LiesBehind(in JVector u, in JVector v, in JVector w, in JVector p, in JVector face) =>
        MathF.Min(JVector.Dot(u - p, face), MathF.Min(JVector.Dot(v - p, face), JVector.Dot(w - p, face))) < -0.01f;
}
