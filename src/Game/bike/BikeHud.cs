using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>Keeps the riding gauges current: refreshes them from the live bike every frame.</summary>
public sealed class BikeHud : Component
{
    protected override void LateUpdate() => BikeCamera._instance?.ShowBikeUI();
}
