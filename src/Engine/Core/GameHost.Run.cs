namespace MotoStunt.Engine;

public sealed partial class GameHost
{
    /// <summary>Frame time a headless run uses when none is given: 60 frames a second.</summary>
    public const float DefaultHeadlessFrameTime = 1f / 60f;

    /// <summary>Runs frames with a fixed frame time (headless hosts and tests); stops early on a quit request.</summary>
    public void RunFrames(int count, float frameTime = DefaultHeadlessFrameTime)
    {
        for (var i = 0; i < count && !QuitRequested; i++) RunFrame(frameTime);
    }

    /// <summary>Runs frames until at least the given game or real seconds have passed.</summary>
    public void RunSeconds(float seconds, float frameTime = DefaultHeadlessFrameTime)
    {
        var frames = (int)MathF.Ceiling(seconds / frameTime - 1e-4f);
        RunFrames(frames, frameTime);
    }
}
