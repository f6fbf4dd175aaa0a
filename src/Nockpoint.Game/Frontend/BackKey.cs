using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Services;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The back key (Escape) takes one step back, as a desktop player expects: it closes the topmost open panel, pauses
/// a running match, and only on the main menu asks whether to quit. The open panels are the router's: the
/// children of the menu canvas drawn over everything else are the last ones, and a panel that takes every touch
/// (a modal, with its dimmed backdrop) is the one a player is looking at. Closing it presses its own way out, so
/// whatever a panel does when closed by a tap happens here too, for panels added later as well. A card drawn over
/// the whole game by another canvas (an advert) comes first: its own close, or nothing.
/// </summary>
public sealed class BackKey : Behaviour
{
    // The buttons that step out of a panel, looked for in this order: a close cross, the quit dialog's "no", the
    // new item's "no thanks", the pause overlay's "resume", a result screen's way home.
    private static readonly string[] WayOutNames = ["Close", "No", "NoThank", "Resume", "Home"];

    private Transform _panels = null!;
    private UiCanvas _canvas = null!;
    private UIManager _ui = null!;
    private MatchState _match = null!;

    /// <summary>What the last press did.</summary>
    public BackStep LastStep { get; private set; }

    /// <summary>Takes the menu canvas whose children are the router's panels; the key's creation.</summary>
    internal void Attach(Transform panels)
    {
        _panels = panels;
        _canvas = panels.GameObject.GetComponent<UiCanvas>()!;
    }

    protected override void Start()
    {
        _ui = World.Services.Get<UIManager>();
        _match = World.Services.Get<MatchState>();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Press();
    }

    /// <summary>Takes the step back the screen shown now calls for.</summary>
    public BackStep Press()
    {
        LastStep = Decide(out var wayOut);
        switch (LastStep)
        {
            case BackStep.ClosePanel:
                wayOut!.Click();
                break;
            case BackStep.Pause:
                _ui.PressedPauseBtnPausePanel();
                break;
            case BackStep.PublisherExit:
                PublisherServices.Sdk(World).ShowExitDialog();
                break;
            case BackStep.AskToQuit:
                _ui.Quit.Show(true);
                break;
        }
        return LastStep;
    }

    private BackStep Decide(out UiButton? wayOut)
    {
        wayOut = null;
        if (LayerOverThePanels() is { } layer)
        {
            // A card over the whole game (an advert, the publisher's dialog): its own close, or nothing beneath it.
            wayOut = WayOut(layer);
            return wayOut is null ? BackStep.Nothing : BackStep.ClosePanel;
        }
        if (TopmostModal() is { } modal)
        {
            // A panel with no way out of its own keeps the player: its buttons say where to go.
            wayOut = WayOut(modal);
            return wayOut is null ? BackStep.Nothing : BackStep.ClosePanel;
        }
        if (_match.IsRunning && _ui.pausePanel.ActiveSelf) return BackStep.Pause;
        if (_ui.mainPanel.ActiveSelf)
            return PublisherServices.Sdk(World).IsExitDialogWanted() ? BackStep.PublisherExit : BackStep.AskToQuit;
        return BackStep.Nothing;
    }

    // A canvas drawn over the panels' that catches a touch in the middle of the screen, if any.
    private GameObject? LayerOverThePanels()
    {
        var centre = new Vector2(World.Screen.Width / 2f, World.Screen.Height / 2f);
        if (World.Services.TryGet<UiEventSystem>()?.ElementAt(centre) is not { } top) return null;
        for (var node = top.Transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<UiCanvas>() is not { } canvas) continue;
            return canvas.SortingOrder > _canvas.SortingOrder ? canvas.GameObject : null;
        }
        return null;
    }

    // The last shown child of the canvas that takes every touch: what the player sees on top.
    private GameObject? TopmostModal()
    {
        for (int i = _panels.ChildCount - 1; i >= 0; i--)
        {
            var panel = _panels.GetChild(i).GameObject;
            if (panel.ActiveSelf && panel.GetComponent<UiImage>() is { RaycastTarget: true }) return panel;
        }
        return null;
    }

    private static UiButton? WayOut(GameObject panel)
    {
        foreach (string name in WayOutNames)
        {
            if (Find(panel.Transform, name) is { } button) return button;
        }
        return null;
    }

    private static UiButton? Find(Transform node, string name)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (!child.GameObject.ActiveSelf) continue;
            if (child.GameObject.Name == name && child.GameObject.GetComponent<UiButton>() is { Interactable: true } button) return button;
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }
}
