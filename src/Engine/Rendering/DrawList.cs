namespace MotoStunt.Engine.Rendering;

/// <summary>Renderers queued for one pass with a sort key; reused every frame without allocating.</summary>
internal sealed class DrawList
{
    private float[] _keys = new float[128];
    private MeshRenderer[] _items = new MeshRenderer[128];

    public int Count { get; private set; }

    public MeshRenderer this[int index] => _items[index];

    public void Add(MeshRenderer renderer, float key)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        _items[Count] = renderer;
        _keys[Count++] = key;
    }

    /// <summary>Smallest key first.</summary>
    public void Sort() => Array.Sort(_keys, _items, 0, Count);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }
}
