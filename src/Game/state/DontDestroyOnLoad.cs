using MotoStunt.Engine;

namespace MotoStunt.Game.State;

/// <summary>Keeps its object (with its whole hierarchy) alive across scene changes.</summary>
public class DontDestroyOnLoad : Component
{
    protected override void Awake() => SceneObject.SurviveSceneLoad();
}
