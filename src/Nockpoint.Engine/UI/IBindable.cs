namespace Nockpoint.Engine.UI;

/// <summary>A value that can be read and watched, but changed only by its owner.</summary>
public interface IBindable<T>
{
    T Value { get; }

    /// <summary>
    /// Calls <paramref name="onChange"/> with every new value, and at once with the current one when
    /// <paramref name="runNow"/> is set. Dispose the result to stop.
    /// </summary>
    IDisposable Bind(Action<T> onChange, bool runNow = true);
}
