namespace Hollowspire.Core.Pooling;

/// <summary>Inactive copies of a short-lived node, kept under one parent for reuse.</summary>
public sealed class ObjectPool<T>
    where T : Node
{
    private readonly Func<T> _template;
    private readonly Node _parent;
    private readonly Stack<T> _free = [];

    public ObjectPool(Func<T> template, Node parent, int prewarm)
    {
        _template = template;
        _parent = parent;
        for (int i = 0; i < prewarm; i++)
            _free.Push(CreateNew());
    }

    public int CountInactive => _free.Count;

    /// <summary>The copy released last, or a new one, made active.</summary>
    public T Get()
    {
        T instance = _free.TryPop(out T? free) ? free : CreateNew();
        instance.Active = true;
        return instance;
    }

    public void Release(T? instance)
    {
        if (instance is not { IsDestroyed: false })
            return;

        instance.Active = false;
        _free.Push(instance);
    }

    private T CreateNew()
    {
        T instance = _template();
        instance.Active = false;
        return _parent.Add(instance);
    }
}
