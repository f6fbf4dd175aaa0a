using Nockpoint.Engine.Rendering;

namespace Nockpoint.Desktop.Rendering;

/// <summary>The textures of the cached layers, by layer id. A layer not shown in a frame is let go at the frame's end.</summary>
internal sealed class LayerTextures : IDisposable
{
    private readonly List<LayerTexture> _textures = new();

    /// <summary>The layer's texture if it still holds this version at this size and scale, marked shown; otherwise null.</summary>
    public LayerTexture? Kept(CachedLayer layer, int width, int height, float scale)
    {
        var kept = Find(layer.Id, out _);
        if (kept is null || kept.Width != width || kept.Height != height || kept.Scale != scale || kept.Version != layer.Version) return null;
        kept.Shown = true;
        return kept;
    }

    /// <summary>A texture of this size to draw the layer into again, marked shown and holding no version yet.</summary>
    public LayerTexture ForDrawing(int id, int width, int height, float scale)
    {
        var texture = Find(id, out int index);
        if (texture is null || texture.Width != width || texture.Height != height)
        {
            texture?.Dispose();
            if (index >= 0) _textures.RemoveAt(index);
            texture = LayerTexture.Create(id, width, height);
            _textures.Add(texture);
        }
        texture.Version = -1;
        texture.Scale = scale;
        texture.Shown = true;
        return texture;
    }

    /// <summary>Lets go of the textures of layers not shown since the last call.</summary>
    public void EndFrame()
    {
        for (int i = _textures.Count - 1; i >= 0; i--)
        {
            if (_textures[i].Shown)
            {
                _textures[i].Shown = false;
                continue;
            }
            _textures[i].Dispose();
            _textures.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures) texture.Dispose();
        _textures.Clear();
    }

    private LayerTexture? Find(int id, out int index)
    {
        for (index = _textures.Count - 1; index >= 0; index--)
        {
            if (_textures[index].Id == id) return _textures[index];
        }
        return null;
    }
}
