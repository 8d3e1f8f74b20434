using System.Numerics;

namespace MotoStunt.Engine.Rendering;

/// <summary>
/// Surface look for the lit shader: base colour times main texture times vertex colour, lit by the
/// sun, the point lights and the sky; plus emission, which glows regardless of light. Shared by every
/// renderer that points at it: change a copy (<see cref="Clone"/>) to change one object.
/// </summary>
public sealed class Material
{
    public Material(Color color, Texture? mainTexture = null, string name = "Material")
    {
        Color = color;
        MainTexture = mainTexture;
        Name = name;
    }

    public string Name { get; set; }
    public Color Color { get; set; }
    /// <summary>Null draws the colour alone.</summary>
    public Texture? MainTexture { get; set; }
    /// <summary>Texture repeats per unit of texture coordinate, and its shift.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    /// <summary>Light given off regardless of lighting (brake lamps, screens); black for none.</summary>
    public Color Emission { get; set; } = Color.Black;
    /// <summary>0 matte .. 1 glossy: strength and tightness of the sun's highlight.</summary>
    public float Smoothness { get; set; } = 0.15f;
    public MaterialMode Mode { get; set; } = MaterialMode.Opaque;
    /// <summary>Draw both faces (thin cards, flags).</summary>
    public bool DoubleSided { get; set; }
    /// <summary>
    /// Opaque draws go in ascending order, near to far within one order. Give large surfaces that
    /// lie behind or beneath everything (water, terrain, distant hills) a higher order: drawn last,
    /// their hidden pixels are rejected by the depth test before any shading is paid for them.
    /// </summary>
    public int DrawOrder { get; set; }
    /// <summary>Distance fog applies (off for things painted on the sky).</summary>
    public bool Fog { get; set; } = true;

    public Material Clone() => (Material)MemberwiseClone();
}
