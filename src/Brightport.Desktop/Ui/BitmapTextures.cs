/*
 * Keeps one texture on the graphics card for each bitmap drawn lately. UiRenderer calls IdOf for
 * each textured batch, which loads the bitmap or sends just its changed rows, and calls EndFrame
 * once per screen list, which ages the textures and unloads idle ones.
 */
using Brightport.Engine.Ui.Art;
using Raylib_cs;

namespace Brightport.Desktop.Ui;

/// <summary>The textures that mirror the bitmaps in use. One that has not been drawn for a while is given back.</summary>
internal sealed unsafe class BitmapTextures : IDisposable
{
    /// <summary>
    /// A texture last used in frame 100 is still kept at 700 and goes at 701. If its bitmap is
    /// drawn again, it is loaded anew.
    /// </summary>
    private const int FramesKept = 600;

    private readonly Dictionary<Bitmap, (Texture2D Texture, long LastUsed)> _textures = [];
    private long _frame;

    public uint IdOf(Bitmap bitmap)
    {
        // Taken for a new bitmap too, where Load sends all the rows anyway.
        var (firstRow, rowCount) = bitmap.TakeChangedRows();
        if (!_textures.TryGetValue(bitmap, out var entry))
        {
            entry.Texture = Load(bitmap);
        }
        else if (rowCount > 0)
        {
            // Pixels lie row by row: in a bitmap 256 wide, row 10 starts at index 2560.
            fixed (uint* rows = &bitmap.Pixels[firstRow * bitmap.Width])
            {
                Raylib.UpdateTextureRec(entry.Texture, new Rectangle(0, firstRow, bitmap.Width, rowCount), rows);
            }
        }

        _textures[bitmap] = (entry.Texture, _frame);
        return entry.Texture.Id;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (bitmap, entry) in _textures)
        {
            if (_frame - entry.LastUsed > FramesKept)
            {
                Raylib.UnloadTexture(entry.Texture);
                // Dictionary allows Remove during enumeration, but adding an entry here would
                // throw.
                _textures.Remove(bitmap);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }
    }

    private static Texture2D Load(Bitmap bitmap)
    {
        // The pin need only last for the call, which copies the pixels to the card.
        fixed (uint* pixels = bitmap.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
