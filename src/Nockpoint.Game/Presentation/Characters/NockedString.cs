using System.Numerics;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// Where the arrow on the string was drawn, handed from the arrow to the bow of the same skeleton: the arrow's slot
/// draws just before the bow's, and the bow pulls its string back to the nock. One per skeleton data, used only
/// while one skeleton draws.
/// </summary>
public sealed class NockedString
{
    private Vector2 _nock;
    private bool _set;

    /// <summary>The arrow's nock in window pixels.</summary>
    public void Hold(Vector2 nockInWindow)
    {
        _nock = nockInWindow;
        _set = true;
    }

    /// <summary>The nock held since the last take, if any; the string lets go of it either way.</summary>
    public bool TryTake(out Vector2 nockInWindow)
    {
        nockInWindow = _nock;
        bool set = _set;
        _set = false;
        return set;
    }
}
