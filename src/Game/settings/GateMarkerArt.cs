using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Textures;

namespace MotoStunt.Game.Settings;

/// <summary>The marks of the next gate: an arrow pointing down at it and a striped band for its crossbar.</summary>
internal static class GateMarkerArt
{
    /// <summary>Length of the arrow from its tip to the top of its shaft, metres.</summary>
    public const float ArrowLength = 2.4f;

    /// <summary>An arrow standing on its tip at the origin, pointing down: a cone under a shaft, round so it reads from any side.</summary>
    public static Mesh Arrow()
    {
        const float head = 1.1f;
        // Cylinders are centred on their place.
        var b = new MeshBuilder();
        b.Place(new Vector3(0f, head * 0.5f, 0f));
        Shapes.AddCylinder(b, 0f, 0.85f, head, 20, capped: true);
        b.Place(new Vector3(0f, (head + ArrowLength) * 0.5f, 0f));
        Shapes.AddCylinder(b, 0.32f, 0.32f, ArrowLength - head, 16, capped: true);
        return b.ToMesh("GateArrow");
    }

    /// <summary>A box of size centred on the origin, its faces mapped in metres so the stripes keep their width.</summary>
    public static Mesh Band(Vector3 size)
    {
        var b = new MeshBuilder();
        Shapes.AddBox(b, Vector3.Zero, size);
        return b.ToMesh("GateBand");
    }

    /// <summary>Diagonal stripes of yellow and dark, a pair every half metre.</summary>
    public static Texture Stripes() => new PixelCanvas(64).Fill((u, v) =>
            ((int)MathF.Floor((u + v) * 2f) & 1) == 0 ? ColourBlindGates.NextGateColor : ColourBlindGates.MarkDark)
        .ToTexture("GateStripes", TextureFilter.Bilinear);
}
