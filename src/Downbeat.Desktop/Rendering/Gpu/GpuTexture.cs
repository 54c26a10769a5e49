/*
 * Uploads the pixels once, when constructed, and has the smaller levels made from them; later
 * changes to the texture are not followed.
 */
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>The graphics card's copy of a texture: repeating, smooth, with smaller versions for the distance.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(Texture texture)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* pixels = texture.Pixels)
            Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, format, 1);

        int levels;
        Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, format, &levels);
        // Smooths within the single nearest level, without blending two. Magnifying reads only the
        // full-sized level, so its filter names none.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
