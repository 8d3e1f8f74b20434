namespace MotoStunt.Engine.UI;

/// <summary>
/// Clips everything below this element to its rectangle (drawn with a scissor) and stops pointer
/// hits outside it. Clipping is axis-aligned on screen; a rotated mask clips to its bounding box.
/// </summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
}
