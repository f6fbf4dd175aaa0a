using System.Collections;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A flip-book of lightning pictures on an interface image: each time its object is shown it plays
/// <see cref="count"/> passes through the pictures, <see cref="delay"/> seconds each, then starts over when
/// <see cref="isLoop"/> is set or hides its object.
/// </summary>
public sealed class EffectLightningLine : Behaviour
{
    private const float DefaultDelay = 0.2f;

    public UiImage? mUISprite;

    /// <summary>The pictures, in the order they show.</summary>
    public Sprite[] UISpriteNameLightning = [];

    public int count = 1;

    /// <summary>Seconds each picture stays; 0 means 0.2.</summary>
    public float delay;

    public bool isLoop;

    protected override void OnEnable() => StartCoroutine(Play());

    private IEnumerator Play()
    {
        var wait = new WaitForSeconds(delay == 0f ? DefaultDelay : delay);
        while (true)
        {
            bool shown = false;
            for (int pass = 0; pass < count; pass++)
            {
                foreach (var picture in UISpriteNameLightning)
                {
                    if (mUISprite is not null) mUISprite.Sprite = picture;
                    shown = true;
                    yield return wait;
                }
            }
            if (!isLoop) break;
            // A loop with nothing to show waits a beat each round instead of spinning within one frame.
            if (!shown) yield return wait;
        }
        GameObject.SetActive(false);
    }
}
