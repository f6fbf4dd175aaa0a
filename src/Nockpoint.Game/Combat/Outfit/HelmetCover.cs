using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// While a helmet sits on its wearer's head, the head's own arrow trigger rests and the helmet's, which covers the
/// whole head, takes every arrow at the head. Both triggers would be reached in the same physics step, and the
/// contacts of one step come in no set order, so without this an arrow could pass the helmet into the head. Once
/// the helmet is off the head (knocked off or thrown at the wearer's fall) the head takes arrows again.
/// </summary>
public sealed class HelmetCover : Behaviour
{
    /// <summary>The head the helmet was put on.</summary>
    public Transform? head;

    /// <summary>The head's arrow trigger.</summary>
    public Collider2D? headTrigger;

    /// <summary>Sits the helmet on <paramref name="wornOn"/> as far as arrows go, at once.</summary>
    public void Cover(Transform wornOn, Collider2D? trigger)
    {
        head = wornOn;
        headTrigger = trigger;
        Refresh();
    }

    // Before each physics step: a helmet knocked off in the last one uncovers the head for this one.
    protected override void FixedUpdate() => Refresh();

    protected override void OnDisable() => Uncover();

    protected override void OnDestroy() => Uncover();

    private void Refresh()
    {
        if (headTrigger is null) return;
        bool worn = Transform.Parent == head;
        if (headTrigger.Enabled == worn) headTrigger.Enabled = !worn;
    }

    private void Uncover()
    {
        if (headTrigger is { IsDestroyed: false }) headTrigger.Enabled = true;
    }
}
