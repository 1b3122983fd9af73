using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Interface;

/// <summary>
/// GPU textures of sprite recipes, rasterised on first use and kept (equal recipes share one), plus a
/// plain white texture for sprite-less quads. Mipmapped so sprites stay smooth when shown smaller than
/// their recipe size. Unloaded once on dispose.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<SpriteRecipe, Texture2D> _textures = [];
    private Texture2D _white;

    public int Count => _textures.Count;

    public Texture2D Get(Sprite? sprite)
    {
        if (sprite == null) return White();
        if (!_textures.TryGetValue(sprite.Recipe, out var texture))
        {
            texture = Upload(SpriteRasterizer.Rasterize(sprite.Recipe), Math.Max(1, sprite.Recipe.Width), Math.Max(1, sprite.Recipe.Height));
            _textures.Add(sprite.Recipe, texture);
        }
        return texture;
    }

    /// <summary>Rasterises every sprite not made yet, on all cores, and uploads them, so that drawing them later
    /// costs nothing extra.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        var recipes = sprites.Select(s => s.Recipe).Distinct().Where(r => !_textures.ContainsKey(r)).ToList();
        var pixels = new byte[recipes.Count][];
        Parallel.For(0, recipes.Count, i => pixels[i] = SpriteRasterizer.Rasterize(recipes[i]));
        for (int i = 0; i < recipes.Count; i++)
            _textures.Add(recipes[i], Upload(pixels[i], Math.Max(1, recipes[i].Width), Math.Max(1, recipes[i].Height)));
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) UnloadTexture(texture);
        _textures.Clear();
        if (_white.Id != 0) UnloadTexture(_white);
        _white = default;
    }

    private Texture2D White()
    {
        if (_white.Id == 0) _white = Upload([255, 255, 255, 255], 1, 1);
        return _white;
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = LoadTextureFromImage(image);
        }
        if (width > 1 || height > 1)
        {
            GenTextureMipmaps(ref texture);
            SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
