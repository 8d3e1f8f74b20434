using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Content;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>In a development scene, the back key goes back to the development hub through the loading page.</summary>
public class BackToHub : Component
{
    protected override void Update()
    {
        if (InputSystem.Of(Host).BackPressed) DevHub.OpenThroughLoading(Host, DevHubScene.Name);
    }
}
