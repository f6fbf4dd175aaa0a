using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A looping flip-book on a world sprite or an interface image: each picture of <see cref="ListSpriteStart"/> for <see cref="delay"/>
/// seconds, then the first again. With no pictures it shows what the renderer had.
/// </summary>
public sealed class StartFbF : Behaviour
{
    private const float DefaultDelay = 0.2f;

    public IHasSprite? SprR;

    public Sprite[] ListSpriteStart = [];

    /// <summary>Seconds each picture stays; 0 (or less, which could never move on) means 0.2.</summary>
    public float delay;

    private float _shown;
    private int _index;

    public int Index => _index;

    protected override void Start()
    {
        if (!(delay > 0f)) delay = DefaultDelay;
        Show(0);
    }

    protected override void Update()
    {
        if (ListSpriteStart.Length == 0) return;
        _shown += Time.DeltaTime;
        while (_shown >= delay)
        {
            _shown -= delay;
            Show((_index + 1) % ListSpriteStart.Length);
        }
    }

    private void Show(int index)
    {
        _index = index;
        if (SprR is not null && ListSpriteStart.Length > 0) SprR.Sprite = ListSpriteStart[index];
    }
}
