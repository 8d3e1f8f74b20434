namespace MotoStunt.Engine.Rendering;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum CameraClear
{
    /// <summary>The scene's sky gradient (<see cref="SkyEnvironment"/>), or a default sky.</summary>
    Sky,
    SolidColor,
}
