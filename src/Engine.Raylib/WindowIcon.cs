using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Gives the window its icon, at the sizes the game drew it; the desktop picks the one it shows.</summary>
internal static class WindowIcon
{
    /// <summary>Nothing happens without images.</summary>
    /// <exception cref="ArgumentException">An image's pixels are not four bytes for each of its pixels.</exception>
    public static unsafe void Apply(IReadOnlyList<IconImage>? images)
    {
        if (images is not { Count: > 0 }) return;
        var handles = new GCHandle[images.Count];
        var raylib = new Raylib_cs.Image[images.Count];
        try
        {
            for (int i = 0; i < images.Count; i++)
            {
                var image = images[i];
                if (image.Pixels.Length != image.Width * image.Height * 4)
                    throw new ArgumentException($"An icon of {image.Width} x {image.Height} needs {image.Width * image.Height * 4} bytes, not {image.Pixels.Length}.", nameof(images));
                handles[i] = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
                raylib[i] = new Raylib_cs.Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = image.Width,
                    Height = image.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The window system copies the pixels; they need to stay put only through the call.
            fixed (Raylib_cs.Image* all = raylib) SetWindowIcons(all, raylib.Length);
        }
        finally
        {
            foreach (var handle in handles)
                if (handle.IsAllocated) handle.Free();
        }
    }
}
