namespace Injection;

/// <summary>
/// A registry of shared objects, at most one per class, keyed by the object's exact class: an object is
/// not found through a base class or an interface. Every context holds itself under <see cref="Context"/>.
/// </summary>
public sealed class Context : IDisposable
{
    private readonly OrderedDictionary<Type, object> _objectsMap = new(100);

    public Context() => _objectsMap[typeof(Context)] = this;

    /// <summary>A child starting from a copy of the parent's entries; later changes on either side stay on that side.</summary>
    public Context(Context parent)
    {
        foreach (var (type, value) in parent._objectsMap) _objectsMap.Add(type, value);
        _objectsMap[typeof(Context)] = this;
    }

    /// <summary>Registers each object under its exact class, replacing an earlier object of that class in its place.</summary>
    public void Install(params object[] objects)
    {
        foreach (var value in objects) _objectsMap[value.GetType()] = value;
    }

    public void InstallByType(object value, Type type) => _objectsMap[type] = value;

    /// <summary>Runs the registered <see cref="Injector"/> over every registered object, in registration order.</summary>
    public void ApplyInstall()
    {
        var injector = Get<Injector>();
        for (int i = 0; i < _objectsMap.Count; i++)
        {
            injector.Inject(_objectsMap.GetAt(i).Value);
        }
    }

    /// <summary>Removes the entry of each object's exact class, whatever object it holds by now.</summary>
    public void Uninstall(params object[] objects)
    {
        foreach (var value in objects) _objectsMap.Remove(value.GetType());
    }

    /// <summary>The object registered under exactly <paramref name="type"/>; a lookup error naming the class when there is none.</summary>
    public object Get(Type type) =>
        _objectsMap.TryGetValue(type, out var value)
            ? value
            : throw new KeyNotFoundException($"Nothing is registered under {type.FullName}.");

    public T Get<T>() => (T)Get(typeof(T));

    /// <summary>
    /// Disposes every registered disposable once, in registration order, never a context; then empties the
    /// registry. An object that an earlier disposal unregistered (a state leaving takes its manager with
    /// it) is that owner's to dispose and is skipped.
    /// </summary>
    public void Dispose()
    {
        var types = _objectsMap.Keys.ToArray();
        var disposed = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in types)
        {
            if (!_objectsMap.TryGetValue(type, out var value) || value is Context) continue;
            if (value is IDisposable disposable && disposed.Add(value)) disposable.Dispose();
        }

        _objectsMap.Clear();
    }
}
