using MotoStunt.Engine.Rendering;

namespace MotoStunt.Game.Art;

/// <summary>
/// Lazily made art for the shared caches: made on first use, declared run-long, so no scene owns
/// or frees it and every visit draws the same GPU copy.
/// </summary>
internal static class KeptForRun
{
    public static Lazy<Texture> Texture(Func<Texture> paint) => new(() => paint().KeepForRun());

    public static Lazy<Mesh> Mesh(Func<Mesh> build) => new(() => build().KeepForRun());
}
