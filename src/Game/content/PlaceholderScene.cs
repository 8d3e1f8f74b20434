using MotoStunt.Engine;

namespace MotoStunt.Game;

/// <summary>Builder of a scene whose real content is not built yet: one empty object named after the scene.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene) => scene.CreateObject($"{scene.Name} (placeholder)");
}
