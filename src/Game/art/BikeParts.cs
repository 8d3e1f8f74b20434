using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>The named pieces of a kit bike that game code moves, spins, lights or attaches to.</summary>
public sealed class BikeParts
{
    public required SceneObject Root { get; init; }
    /// <summary>Everything that leans with the bike except the wheels' spin.</summary>
    public required Transform Body { get; init; }
    /// <summary>Turns with the handlebar about the steering head; carries the front wheel.</summary>
    public required Transform Steering { get; init; }
    /// <summary>Spin about their local X axis.</summary>
    public required Transform FrontWheel { get; init; }
    public required Transform RearWheel { get; init; }
    public required float WheelRadius { get; init; }
    /// <summary>Where the rider's hands, seat and feet go (IK goals).</summary>
    public required Transform LeftGrip { get; init; }
    public required Transform RightGrip { get; init; }
    public required Transform Seat { get; init; }
    public required Transform LeftPeg { get; init; }
    public required Transform RightPeg { get; init; }
    /// <summary>Points backwards out of the silencer (flame emitters go here).</summary>
    public required Transform ExhaustTip { get; init; }
    public required PointLight BrakeLight { get; init; }
    /// <summary>The lamp's glowing material, to brighten while braking.</summary>
    public required Material BrakeLamp { get; init; }
    public required PointLight Headlight { get; init; }
    /// <summary>Empty unless the look asked for police lights.</summary>
    public PointLight[] RedLights { get; init; } = [];
    public PointLight[] BlueLights { get; init; } = [];
}
