using System.Numerics;

namespace MotoStunt.Game.Kit;

/// <summary>
/// Where a bike is set down: the point of the track surface under its wheels (world, metres) and the
/// way it faces there, its heading about the world's up axis and its pitch (nose down positive), degrees.
/// </summary>
public readonly record struct BikePose(Vector3 Ground, float Heading, float Pitch = 0f);
