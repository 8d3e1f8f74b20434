using MotoStunt.Engine.Rendering.Textures;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// Uploads engine textures to the GPU on first use and keeps them current. Valid only on the main
/// thread while a window is open; the 3D renderer and the UI backend both draw through it.
/// </summary>
public static class RaylibTextures
{
    /// <summary>The GPU texture for texture, uploading or refreshing it now if needed.</summary>
    public static unsafe RlTexture Resolve(Texture texture)
    {
        if (texture.Gpu is GpuTexture current && current.Version == texture.Version) return current.Handle;
        var mipmapped = texture.Filter == TextureFilter.Mipmapped;
        if (texture.Gpu is GpuTexture stale && !mipmapped)
        {
            fixed (byte* pixels = texture.Pixels) Raylib_cs.Raylib.UpdateTexture(stale.Handle, pixels);
            stale.Version = texture.Version;
            return stale.Handle;
        }
        // A changed mipmapped texture is uploaded anew with all its levels.
        if (texture.Gpu is GpuTexture old) old.Release();
        var levels = mipmapped ? MipChain.Levels(texture.Width, texture.Height) : 1;
        var data = mipmapped ? MipChain.Build(texture.Pixels, texture.Width, texture.Height) : texture.Pixels;
        RlTexture handle;
        fixed (byte* pixels = data)
        {
            handle = Raylib_cs.Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        Raylib_cs.Raylib.SetTextureFilter(handle, texture.Filter switch
        {
            TextureFilter.Point => Raylib_cs.TextureFilter.Point,
            // With mipmaps present Raylib samples the nearest level bilinearly: half the cost of trilinear in software GL.
            _ => Raylib_cs.TextureFilter.Bilinear,
        });
        Raylib_cs.Raylib.SetTextureWrap(handle, texture.Wrap == TextureWrap.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        texture.Gpu = new GpuTexture(handle) { Version = texture.Version };
        return handle;
    }

    private sealed class GpuTexture(RlTexture handle) : IGpuResource
    {
        public RlTexture Handle = handle;
        public int Version;

        public void Release()
        {
            if (Raylib_cs.Raylib.IsWindowReady()) Raylib_cs.Raylib.UnloadTexture(Handle);
        }
    }
}
