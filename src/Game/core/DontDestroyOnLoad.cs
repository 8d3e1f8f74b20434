using MotoStunt.Engine;

namespace MotoStunt.Game.Core;

/// <summary>Keeps its object (with its whole hierarchy) alive across scene changes.</summary>
public class DontDestroyOnLoad : Component
{
    protected override void Awake() => SceneObject.SurviveSceneLoad();
}
