using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>In a development scene, the back key goes back to the development hub through the loading page.</summary>
public class BackToHub : Component
{
    protected override void Update()
    {
        if (BackKey.Take(Host)) DevHub.OpenThroughLoading(Host, DevHubScene.Name);
    }
}
