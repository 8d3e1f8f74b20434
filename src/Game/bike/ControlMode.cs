namespace MotoStunt.Game.Bike;

/// <summary>Where the bike's input comes from; rewritten every frame from the platform.</summary>
public enum ControlMode
{
    /// <summary>Keyboard and gamepad axes.</summary>
    simple = 1,
    /// <summary>On-screen controls through <see cref="BikeCamera"/>.</summary>
    touch = 2,
}
