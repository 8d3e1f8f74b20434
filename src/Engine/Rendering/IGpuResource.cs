namespace MotoStunt.Engine.Rendering;

/// <summary>A backend's GPU copy of a texture or mesh; released on the main thread.</summary>
internal interface IGpuResource
{
    void Release();
}
