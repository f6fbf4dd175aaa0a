namespace Nockpoint.Engine.Rendering;

/// <summary>
/// The named sorting layers of world renderers (<see cref="Renderable.SortingLayer"/>); other numbers sort between
/// and around them. Renderers on <see cref="UI"/> are drawn among the screen layers by their sorting order: after
/// every screen layer of a lower or equal order and before the higher ones, so a figure of the world can stand
/// over an interface's background and under its buttons. Layers above it are drawn over every screen layer.
/// </summary>
public static class SortingLayers
{
    public const int Default = 0;
    public const int UI = 1000;
}
