namespace Hollowspire.Core.Time;

/// <summary>A switch that is on while it is set or anyone holds it, so that one screen closing cannot undo another's hold.</summary>
internal sealed class Latch
{
    private readonly HashSet<Holder> _holders = [];
    private bool _isSet;

    public bool IsOn => _isSet || _holders.Count > 0;

    public void Set(bool on) => _isSet = on;

    /// <summary>Keeps the latch on until the result is disposed. Disposing it again does nothing.</summary>
    public IDisposable Hold()
    {
        var holder = new Holder(_holders);
        _holders.Add(holder);
        return holder;
    }

    private sealed class Holder(HashSet<Holder> holders) : IDisposable
    {
        public void Dispose() => holders.Remove(this);
    }
}
