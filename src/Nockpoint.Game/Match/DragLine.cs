using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Match;

/// <summary>
/// A player's drag line on the battlefield: a marker where the draw began, one at the finger and a line between them,
/// all hidden until a draw starts. Three objects, as the HUD holds them: start, end and line.
/// </summary>
public sealed class DragLine : IDragLine
{
    private static readonly Color MarkerColor = new(1f, 1f, 1f, 0.75f);
    private static readonly Color LineColor = new(1f, 1f, 1f, 0.45f);

    public DragLine(GameObject startHintFire, GameObject endHintFire, LineRenderer2D lineHintFire)
    {
        this.startHintFire = startHintFire;
        this.endHintFire = endHintFire;
        this.lineHintFire = lineHintFire;
    }

    public GameObject startHintFire { get; }

    public GameObject endHintFire { get; }

    public LineRenderer2D lineHintFire { get; }

    /// <summary>Makes the three objects under <paramref name="parent"/>, drawn over the fighters, hidden.</summary>
    public static DragLine Create(World world, Transform parent, string suffix)
    {
        var start = Marker(world, parent, "startHintFire" + suffix);
        var end = Marker(world, parent, "endHintFire" + suffix);
        var lineObject = new GameObject(world, "lineHintFire" + suffix, parent);
        var line = lineObject.AddComponent(new LineRenderer2D
        {
            useWorldSpace = true,
            positionCount = 2,
            Width = 0.09f,
            Color = LineColor,
            SortingLayer = BattlefieldLayers.Effects,
            SortingOrder = 20,
        });
        lineObject.SetActive(false);
        return new DragLine(start, end, line);
    }

    public void Begin(Vector3 point)
    {
        startHintFire.Transform.Position = point;
        startHintFire.SetActive(true);
        lineHintFire.SetPosition(0, point);
        lineHintFire.SetPosition(1, point);
    }

    public void Follow(Vector3 point)
    {
        endHintFire.Transform.Position = point;
        lineHintFire.SetPosition(1, point);
        lineHintFire.GameObject.SetActive(true);
        endHintFire.SetActive(true);
    }

    public void Hide()
    {
        lineHintFire.GameObject.SetActive(false);
        endHintFire.SetActive(false);
        startHintFire.SetActive(false);
    }

    private static GameObject Marker(World world, Transform parent, string name)
    {
        var go = new GameObject(world, name, parent);
        go.AddComponent(new HintMarkerRenderer { Color = MarkerColor, SortingLayer = BattlefieldLayers.Effects, SortingOrder = 21 });
        go.SetActive(false);
        return go;
    }
}
