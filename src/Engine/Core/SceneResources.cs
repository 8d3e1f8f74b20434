using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine;

/// <summary>
/// What a scene's builders and components made for it: textures, meshes (dynamic ones too),
/// materials, audio clips and anything else disposable. Released when the scene is switched away
/// (or when the host is disposed), so a scene visited again and again leaves nothing behind.
/// Resources of a run-long cache (marked with KeepForRun) outlive every scene: owning one does
/// nothing, so a builder may hand over everything it used without sorting shared art out first.
/// Survivors own through <see cref="SceneManager.Survivors"/>, which is released only with the host.
/// Main thread only.
/// </summary>
public sealed class SceneResources
{
    private readonly List<object> _owned = [];
    private readonly HashSet<object> _known = new(ReferenceEqualityComparer.Instance);

    internal SceneResources(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>How many resources the scene holds now (zero once released).</summary>
    public int Count => _owned.Count;

    /// <summary>True once the scene was switched away; nothing more can be owned.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The texture is disposed with the scene (unless it is run-long).</summary>
    public Texture Own(Texture texture)
    {
        if (!texture.RunLong) Add(texture);
        return texture;
    }

    /// <summary>The mesh's GPU copy is freed with the scene and the mesh marked released (unless it is run-long).</summary>
    public Mesh Own(Mesh mesh)
    {
        if (!mesh.RunLong) Add(mesh);
        return mesh;
    }

    /// <inheritdoc cref="Own(Mesh)"/>
    public DynamicMesh Own(DynamicMesh mesh)
    {
        Own((Mesh)mesh);
        return mesh;
    }

    /// <summary>
    /// Owns the material and its main texture, unless that texture belongs to a run-long cache.
    /// Materials hold nothing on the GPU themselves; a texture set later must be owned on its own.
    /// </summary>
    public Material Own(Material material)
    {
        Add(material);
        if (material.MainTexture is { } texture) Own(texture);
        return material;
    }

    /// <summary>Owns the sprite's texture (unless it is run-long).</summary>
    public Sprite Own(Sprite sprite)
    {
        Own(sprite.Texture);
        return sprite;
    }

    /// <summary>A clip made for this scene (unless it is run-long); dropped on release so its samples can be collected.</summary>
    public AudioClip Own(AudioClip clip)
    {
        if (!clip.RunLong) Add(clip);
        return clip;
    }

    /// <summary>Anything else with native memory or handles: disposed with the scene.</summary>
    public T Own<T>(T disposable) where T : class, IDisposable
    {
        Add(disposable);
        return disposable;
    }

    /// <summary>True when the scene owns resource (always false once released).</summary>
    public bool Owns(object resource) => _known.Contains(resource);

    private void Add(object resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        if (IsReleased)
            throw new InvalidOperationException($"Scene '{SceneName}' was already switched away; it can no longer own {resource}.");
        if (_known.Add(resource)) _owned.Add(resource);
    }

    /// <summary>Frees everything owned, newest first, and refuses further owning.</summary>
    internal void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            switch (_owned[i])
            {
                case Mesh mesh: mesh.Release(); break;
                case IDisposable disposable: disposable.Dispose(); break;
            }
        }
        _owned.Clear();
        _known.Clear();
    }
}
