namespace Nockpoint.Engine.UI;

/// <summary>
/// A value that tells its listeners when it changes, so a panel can show a model's value without polling it.
/// Setting the value it already holds tells nobody.
/// </summary>
public sealed class Bindable<T> : IBindable<T>
{
    private readonly List<Action<T>> _listeners = new();
    private Action<T>[] _telling = [];
    private bool _listenersChanged;
    private T _value;

    public Bindable(T value = default!)
    {
        _value = value;
    }

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;
            _value = value;
            // A listener may unbind itself or bind another while it is told; both take effect from the next change.
            if (_listenersChanged)
            {
                _telling = _listeners.ToArray();
                _listenersChanged = false;
            }
            foreach (var listener in _telling) listener(value);
        }
    }

    /// <inheritdoc />
    public IDisposable Bind(Action<T> onChange, bool runNow = true)
    {
        ArgumentNullException.ThrowIfNull(onChange);
        _listeners.Add(onChange);
        _listenersChanged = true;
        if (runNow) onChange(_value);
        return new Binding(this, onChange);
    }

    private sealed class Binding(Bindable<T> owner, Action<T> listener) : IDisposable
    {
        private Bindable<T>? _owner = owner;

        public void Dispose()
        {
            if (_owner is null) return;
            _owner._listeners.Remove(listener);
            _owner._listenersChanged = true;
            _owner = null;
        }
    }
}
