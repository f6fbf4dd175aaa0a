namespace Nockpoint.Engine.Scene;

/// <summary>
/// An object template (a prefab): a named factory that builds a fresh object tree each time it is instantiated.
/// Creation callbacks of the new tree run only after the whole tree is built.
/// </summary>
public sealed class Template
{
    private readonly Func<World, GameObject> _build;

    public Template(string name, Func<World, GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal GameObject Build(World world) => _build(world);

    public override string ToString() => Name;
}
