using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Art;
using MotoStunt.Game.LevelFormat;

namespace MotoStunt.Game.Kit;

/// <summary>The materials of one level, tinted by its theme; shared textures come from the art library.</summary>
internal sealed class LevelMaterials(LevelTheme theme)
{
    public readonly Material Deck = new(theme.Deck, DeckTexture(theme.Surface), "Deck") { TextureScale = new Vector2(0.25f), Smoothness = 0.2f };
    public readonly Material Plank = new(theme.Deck * new Color(0.8f, 0.75f, 0.7f), ArtLibrary.DarkWood, "Plank") { TextureScale = new Vector2(0.4f), Smoothness = 0.25f };
    /// <summary>Striped in the level's rail and accent colours, a stripe every <see cref="RailStripe"/> metres along the track.</summary>
    public readonly Material Rail = new(Color.White, Stripes(theme.Rail, theme.Accent), "Rail") { Smoothness = 0.3f, TextureScale = new Vector2(0f, 0.5f / RailStripe) };
    public readonly Material Pillar = new(theme.Pillar, ArtLibrary.Concrete, "Pillar") { TextureScale = new Vector2(0.3f) };
    public readonly Material Steel = new(Color.FromHex(0x9AA2AA), ArtLibrary.Metal, "Steel") { TextureScale = new Vector2(0.5f), Smoothness = 0.55f };
    public readonly Material Danger = new(Color.FromHex(0xC62828), ArtLibrary.Metal, "Danger") { TextureScale = new Vector2(0.6f), Smoothness = 0.5f };
    public readonly Material Barrel = new(Color.White, ArtLibrary.Metal, "Barrel") { TextureScale = new Vector2(0.8f), Smoothness = 0.45f };
    public readonly Material Gate = new(Color.White, ArtLibrary.MossyStone, "Gate") { TextureScale = new Vector2(0.8f) };
    public readonly Material Checker = new(Color.White, ArtLibrary.Checker, "Checker") { TextureScale = new Vector2(1f), DoubleSided = true };

    public const float RailStripe = 2f;

    /// <summary>Two texels, one per stripe, read without blending so the stripes keep hard edges.</summary>
    private static Texture Stripes(Color first, Color second)
    {
        var stripes = new Texture(1, 2, new byte[8], "RailStripes") { Filter = TextureFilter.Point };
        stripes.SetPixel(0, 0, first);
        stripes.SetPixel(0, 1, second);
        return stripes;
    }

    private static Texture DeckTexture(DeckSurface surface) => surface switch
    {
        DeckSurface.DarkWood => ArtLibrary.DarkWood,
        DeckSurface.Metal => ArtLibrary.Metal,
        DeckSurface.Asphalt => ArtLibrary.Asphalt,
        DeckSurface.Concrete => ArtLibrary.Concrete,
        _ => ArtLibrary.Wood,
    };
}
