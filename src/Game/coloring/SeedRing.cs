namespace Oralie.Game.Coloring;

/// <summary>A first-in, first-out ring of packed seed points that grows when full and is kept for the next fill.</summary>
internal sealed class SeedRing
{
    private int[] _items = new int[4096];
    private int _head;
    private int _count;

    public int Count => _count;

    public void Clear()
    {
        _head = 0;
        _count = 0;
    }

    public void Push(int word)
    {
        if (_count == _items.Length) Grow();
        _items[(_head + _count) & (_items.Length - 1)] = word;
        _count++;
    }

    public bool TryPop(out int word)
    {
        if (_count == 0)
        {
            word = 0;
            return false;
        }
        word = _items[_head];
        _head = (_head + 1) & (_items.Length - 1);
        _count--;
        return true;
    }

    private void Grow()
    {
        var bigger = new int[_items.Length * 2];
        for (int i = 0; i < _count; i++) bigger[i] = _items[(_head + i) & (_items.Length - 1)];
        _items = bigger;
        _head = 0;
    }
}
