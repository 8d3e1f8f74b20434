/*
 * Carries the nodes made by BuildParts to the code that wires components to them. The members are
 * required, so an initializer that omits one does not compile.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Content.Bikes;

/// <summary>The nodes of a built bike that its components are wired to.</summary>
internal sealed class BikeNodes
{
    public required Transform MainBody { get; init; }
    public required Transform Steer { get; init; }
    public required Transform AxleFront { get; init; }
    public required Transform AxleBack { get; init; }
    public required Transform WheelFront { get; init; }
    public required Transform WheelBack { get; init; }
    public required Transform Rider { get; init; }
    public required Transform Exhaust { get; init; }
    public required Transform Tail { get; init; }
    /// <summary>
    /// BuildParts fills this in the order chase, far, helmet.
    /// </summary>
    public required List<Transform> Views { get; init; }
    public required PointLight[] BrakeLights { get; init; }
}
