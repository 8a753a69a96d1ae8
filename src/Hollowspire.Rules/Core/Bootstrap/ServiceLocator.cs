using System.Diagnostics.CodeAnalysis;

namespace Hollowspire.Core.Bootstrap;

/// <summary>The registry in which views find services. A service is found only under the type it was registered as.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Stores a service under <typeparamref name="T"/>, in place of any earlier one.</summary>
    public void Register<T>(T service)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _services[typeof(T)] = service;
    }

    /// <summary>Withdraws a service that is going away, unless another has taken its place.</summary>
    public void Unregister<T>(T service)
        where T : class
    {
        if (TryGet(out T? registered) && registered == service)
            _services.Remove(typeof(T));
    }

    /// <exception cref="InvalidOperationException">Nothing is registered under <typeparamref name="T"/>.</exception>
    public T Get<T>()
        where T : class =>
        TryGet(out T? service) ? service : throw new InvalidOperationException($"Service of type {typeof(T).Name} is not registered");

    public bool TryGet<T>([NotNullWhen(true)] out T? service)
        where T : class
    {
        service = _services.TryGetValue(typeof(T), out object? entry) ? (T)entry : null;
        return service is not null;
    }
}
