using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The interface scaler of a canvas, laid out for 1280 × 720: on a screen wider than 16:9 the canvas keeps the
/// reference height (the sides grow), otherwise it keeps the reference width (the top and bottom grow), so
/// nothing laid out for 16:9 is ever cut off. It looks again whenever the window changes size.
/// </summary>
public sealed class MoveMobile : Behaviour
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;
    public const float ReferenceAspect = 1.7777778f;

    /// <summary>Window pixels below which no text of the interface is drawn, however small the window.</summary>
    public const float ReadableTextPixels = 12f;

    /// <summary>Screen size in pixels the canvas was last scaled for.</summary>
    public int width;

    public int height;

    public UiCanvas? canvasScaler;

    /// <summary>Whether the canvas keeps the reference height (true) or the reference width.</summary>
    public bool MatchesHeight { get; private set; }

    protected override void Awake()
    {
        canvasScaler ??= GetComponent<UiCanvas>();
        if (canvasScaler is not null) canvasScaler.MinimumTextPixels = ReadableTextPixels;
        Apply();
    }

    protected override void Update()
    {
        if (World.Screen.Width != width || World.Screen.Height != height) Apply();
    }

    private void Apply()
    {
        width = World.Screen.Width;
        height = World.Screen.Height;
        if (width <= 0 || height <= 0) return;
        MatchesHeight = (float)width / height > ReferenceAspect;
        if (canvasScaler is not null) canvasScaler.ReferenceHeight = MatchesHeight ? ReferenceHeight : ReferenceWidth * height / width;
    }
}
