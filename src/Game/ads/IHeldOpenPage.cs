namespace MotoStunt.Game.Ads;

/// <summary>An ad layer page that must be seen before it goes (the internal ad): the back key waits, as its close button does.</summary>
public interface IHeldOpenPage
{
    bool CanClose { get; }
}
