using System.Numerics;

namespace MotoStunt.Engine.Physics;

/// <summary>
/// A symmetric 3×3 tensor (inertia or its inverse) in a body's frame, with the few operations the
/// adapter needs. Kept as plain floats so it can be built and rotated without allocation.
/// </summary>
internal struct Tensor3
{
    public float XX, XY, XZ, YY, YZ, ZZ;

    public static Tensor3 Diagonal(float x, float y, float z) => new() { XX = x, YY = y, ZZ = z };

    public readonly Vector3 Transform(Vector3 v) => new(
        XX * v.X + XY * v.Y + XZ * v.Z,
        XY * v.X + YY * v.Y + YZ * v.Z,
        XZ * v.X + YZ * v.Y + ZZ * v.Z);

    public static Tensor3 operator +(Tensor3 a, Tensor3 b) => new()
    {
        XX = a.XX + b.XX, XY = a.XY + b.XY, XZ = a.XZ + b.XZ,
        YY = a.YY + b.YY, YZ = a.YZ + b.YZ, ZZ = a.ZZ + b.ZZ,
    };

    public static Tensor3 operator *(Tensor3 a, float s) => new()
    {
        XX = a.XX * s, XY = a.XY * s, XZ = a.XZ * s, YY = a.YY * s, YZ = a.YZ * s, ZZ = a.ZZ * s,
    };

    /// <summary>R · T · Rᵀ: the tensor seen from a frame rotated by q.</summary>
    public readonly Tensor3 Rotated(Quaternion q)
    {
        var cx = Vector3.Transform(Vector3.UnitX, q);
        var cy = Vector3.Transform(Vector3.UnitY, q);
        var cz = Vector3.Transform(Vector3.UnitZ, q);
        // Columns of R are the rotated axes; (R T Rᵀ)ij = Σ R_ik T_kl R_jl.
        Vector3 Row(int i) => i == 0 ? new(cx.X, cy.X, cz.X) : i == 1 ? new(cx.Y, cy.Y, cz.Y) : new(cx.Z, cy.Z, cz.Z);
        var self = this;
        float E(int i, int j) => Vector3.Dot(Row(i), self.Transform(Row(j)));
        return new Tensor3 { XX = E(0, 0), XY = E(0, 1), XZ = E(0, 2), YY = E(1, 1), YZ = E(1, 2), ZZ = E(2, 2) };
    }

    /// <summary>Parallel-axis term m·(|d|²·E − d·dᵀ) for a mass m whose centre sits at offset d.</summary>
    public static Tensor3 PointMass(float m, Vector3 d) => new()
    {
        XX = m * (d.Y * d.Y + d.Z * d.Z), YY = m * (d.X * d.X + d.Z * d.Z), ZZ = m * (d.X * d.X + d.Y * d.Y),
        XY = -m * d.X * d.Y, XZ = -m * d.X * d.Z, YZ = -m * d.Y * d.Z,
    };

    public readonly bool TryInvert(out Tensor3 inverse)
    {
        var c00 = YY * ZZ - YZ * YZ;
        var c01 = XZ * YZ - XY * ZZ;
        var c02 = XY * YZ - XZ * YY;
        var det = XX * c00 + XY * c01 + XZ * c02;
        if (MathF.Abs(det) < 1e-20f)
        {
            inverse = default;
            return false;
        }
        var inv = 1f / det;
        inverse = new Tensor3
        {
            XX = c00 * inv, XY = c01 * inv, XZ = c02 * inv,
            YY = (XX * ZZ - XZ * XZ) * inv, YZ = (XY * XZ - XX * YZ) * inv, ZZ = (XX * YY - XY * XY) * inv,
        };
        return true;
    }

    /// <summary>P·T·P with P removing the axes whose mask entry is true: no response about those axes.</summary>
    public readonly Tensor3 WithoutAxes(bool x, bool y, bool z)
    {
        var t = this;
        if (x) { t.XX = 0; t.XY = 0; t.XZ = 0; }
        if (y) { t.YY = 0; t.XY = 0; t.YZ = 0; }
        if (z) { t.ZZ = 0; t.XZ = 0; t.YZ = 0; }
        return t;
    }
}
