namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The model bindings a panel holds, let go together when the panel is destroyed.</summary>
internal sealed class PanelBindings
{
    private readonly List<IDisposable> _bindings = new();

    public void Add(IDisposable binding) => _bindings.Add(binding);

    public void DisposeAll()
    {
        foreach (var binding in _bindings) binding.Dispose();
        _bindings.Clear();
    }
}
