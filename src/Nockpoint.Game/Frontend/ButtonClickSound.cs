using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Audio;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The click a menu button gives the moment a finger goes down on it, through the screen's sound (so only while
/// sound effects are on). A refused tap makes no click: the button does not raise its press then. Added after the
/// button, on the same object.
/// </summary>
public sealed class ButtonClickSound : Component
{
    /// <summary>The clip the press plays: the menus' click, or a store item's lighter tick.</summary>
    public string Clip { get; set; } = ClipNames.ClickButton;

    protected override void OnAttached()
    {
        var button = GetComponent<UiButton>()
            ?? throw new InvalidOperationException($"'{GameObject.Name}' has no button to click.");
        button.OnPressed += Click;
    }

    private void Click() => World.Services.TryGet<IScreenSound>()?.SetAudioOther(Clip);
}
