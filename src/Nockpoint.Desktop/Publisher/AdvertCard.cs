using Nockpoint.Engine.Scene;

namespace Nockpoint.Desktop.Publisher;

/// <summary>One card the stand-in shows over the game: built when it comes up, ticked on real time, gone once closed.</summary>
internal abstract class AdvertCard
{
    protected AdvertCard(GameObject root)
    {
        Root = root;
    }

    public GameObject Root { get; }

    public bool IsClosed { get; private set; }

    /// <summary>Raised once, when the card closes.</summary>
    public event Action? Closed;

    /// <summary>Called once, the frame the card comes up.</summary>
    public virtual void Shown()
    {
    }

    /// <summary>Moves the card on by <paramref name="realSeconds"/>.</summary>
    public virtual void Tick(float realSeconds)
    {
    }

    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        Root.World.Destroy(Root);
        Closed?.Invoke();
    }
}
