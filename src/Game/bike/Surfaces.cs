using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The surface table every bike carries, matched by the tag of the ground collider: paved "street"
/// smokes only when the tyres slide; loose "dirt" and "sand" throw dust whenever the bike rolls.
/// </summary>
public static class Surfaces
{
    public static BikeControl.HitGround[] Table() =>
    [
        new() { tag = SurfaceTags.Street, grounded = false, brakeSound = BikeSoundKit.TyreSqueal, groundSound = null, brakeColor = new Color(0.82f, 0.82f, 0.84f, 0.55f) },
        new() { tag = SurfaceTags.Dirt, grounded = true, brakeSound = BikeSoundKit.Gravel, groundSound = BikeSoundKit.Gravel, brakeColor = new Color(0.8f, 0.68f, 0.52f, 0.75f) },
        new() { tag = SurfaceTags.Sand, grounded = true, brakeSound = BikeSoundKit.Gravel, groundSound = BikeSoundKit.Gravel, brakeColor = new Color(0.86f, 0.76f, 0.52f, 0.7f) },
    ];
}
