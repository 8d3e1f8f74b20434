using MotoStunt.Engine;
using MotoStunt.Game.Art;

namespace MotoStunt.Game.Bike;

/// <summary>The nodes of a built bike that its components are wired to.</summary>
internal sealed class BikeNodes
{
    public required BikeParts Kit { get; init; }
    public required Transform MainBody { get; init; }
    public required Transform AxleFront { get; init; }
    public required Transform AxleBack { get; init; }
    public required Transform Rider { get; init; }
    public required List<Transform> Views { get; init; }
}
