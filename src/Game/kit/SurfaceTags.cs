namespace MotoStunt.Game.Kit;

/// <summary>The ground's surface, as the tag of a ground collider: paved "street", loose "dirt" and "sand".</summary>
public static class SurfaceTags
{
    public const string Street = "street";
    public const string Dirt = "dirt";
    public const string Sand = "sand";
}
