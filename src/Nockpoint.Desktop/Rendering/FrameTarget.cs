using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// The texture a frame is drawn into before it reaches the window: the render size times a supersampling factor,
/// shrunk with bilinear filtering into the letterboxed window area. Drawing large and shrinking smooths every edge
/// the same way on every machine, including virtual displays that offer no multisampled window.
/// </summary>
public sealed class FrameTarget : IDisposable
{
    /// <summary>Supersampling wanted; reduced for large render sizes so the texture stays within <see cref="MaxSide"/>.</summary>
    public const float MaxSupersample = 2f;

    /// <summary>Longest texture side in pixels; every desktop GPU takes this much.</summary>
    public const int MaxSide = 4096;

    // Colour blends as usual, but alpha accumulates as coverage so the texture stays opaque where it was cleared opaque.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private RenderTexture2D _texture;
    private bool _loaded;

    public int TextureWidth { get; private set; }

    public int TextureHeight { get; private set; }

    /// <summary>Texture pixels per render pixel.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The supersampling factor for a render size.</summary>
    public static float SupersampleFor(int renderWidth, int renderHeight) =>
        Math.Clamp((float)MaxSide / Math.Max(renderWidth, renderHeight), 1f, MaxSupersample);

    /// <summary>Starts drawing into the texture, (re)made for this render size when it changed.</summary>
    public void Begin(int renderWidth, int renderHeight)
    {
        float scale = SupersampleFor(renderWidth, renderHeight);
        int width = Math.Min(MaxSide, (int)MathF.Ceiling(renderWidth * scale));
        int height = Math.Min(MaxSide, (int)MathF.Ceiling(renderHeight * scale));
        if (!_loaded || width != TextureWidth || height != TextureHeight)
        {
            Unload();
            _texture = Raylib.LoadRenderTexture(width, height);
            if (!Raylib.IsRenderTextureValid(_texture)) throw new InvalidOperationException($"could not make a {width}x{height} render texture");
            Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
            _loaded = true;
            TextureWidth = width;
            TextureHeight = height;
        }
        Scale = scale;
        Raylib.BeginTextureMode(_texture);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the texture into the window at the viewport's area (inside BeginDrawing); the rest of the window is black.</summary>
    public void Present(Viewport viewport)
    {
        Raylib.ClearBackground(RColor.Black);
        // Render textures are stored bottom-up; a negative source height turns them the right way.
        var source = new Rectangle(0, 0, TextureWidth, -TextureHeight);
        var area = viewport.WindowRect;
        Raylib.DrawTexturePro(_texture.Texture, source, new Rectangle(area.X, area.Y, area.Width, area.Height), Vector2.Zero, 0f, RColor.White);
    }

    private void Unload()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_texture);
        _loaded = false;
    }

    public void Dispose() => Unload();
}
