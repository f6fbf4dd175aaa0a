using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// A texture to draw a cached layer into and show it from: colour only, since the 2D drawing never tests depth, so it
/// takes a quarter less memory than raylib's render texture. Its colours are premultiplied by their alpha (it is
/// drawn into cleared to transparent), and it is filtered bilinearly so a shifted copy stays smooth.
/// </summary>
internal sealed class LayerTexture : IDisposable
{
    private RenderTexture2D _target;

    private LayerTexture(int id, RenderTexture2D target)
    {
        Id = id;
        _target = target;
    }

    /// <summary>The layer it keeps.</summary>
    public int Id { get; }

    /// <summary>Window pixels per render pixel it was drawn at.</summary>
    public float Scale { get; set; }

    /// <summary>Whether it was shown in the frame being drawn; one that was not is let go at the frame's end.</summary>
    public bool Shown { get; set; }

    public int Width => _target.Texture.Width;

    public int Height => _target.Texture.Height;

    /// <summary>Whatever was kept is stale: drawn for another version of the layer.</summary>
    public long Version { get; set; } = -1;

    public static unsafe LayerTexture Create(int id, int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) throw new InvalidOperationException("could not make a framebuffer for a cached layer");
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Rlgl.UnloadTexture(texture);
            Rlgl.UnloadFramebuffer(framebuffer);
            throw new InvalidOperationException($"could not make a {width}x{height} texture for a cached layer");
        }
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return new LayerTexture(id, target);
    }

    /// <summary>Starts drawing into it, cleared to transparent.</summary>
    public void BeginDrawing()
    {
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
    }

    public void EndDrawing() => Raylib.EndTextureMode();

    /// <summary>Draws the whole texture over the rectangle at (<paramref name="x"/>, <paramref name="y"/>) in the current coordinates.</summary>
    public void Draw(float x, float y, float width, float height)
    {
        // Render textures are stored bottom-up; a negative source height turns them the right way.
        var source = new Rectangle(0, 0, Width, -Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(_target.Texture, source, new Rectangle(x, y, width, height), Vector2.Zero, 0f, RColor.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (_target.Id == 0) return;
        Rlgl.UnloadTexture(_target.Texture.Id);
        Rlgl.UnloadFramebuffer(_target.Id);
        _target = default;
    }
}
