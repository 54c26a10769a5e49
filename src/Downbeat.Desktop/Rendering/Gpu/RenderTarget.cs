/*
 * Owns a framebuffer with a colour texture and, if asked, a depth buffer, all made on the first
 * Begin and remade when the rounded size changes. Begin directs drawing here until another target
 * is begun, and does not clear. Remaking replaces the texture, so read Texture after Begin and do
 * not hold on to it.
 */
using Raylib_cs;
using AttachedKind = Raylib_cs.FramebufferAttachTextureType;

namespace Downbeat.Desktop;

/// <summary>An off-screen picture that can be drawn into and then sampled.</summary>
internal sealed unsafe class RenderTarget(bool hasDepth = false, bool isPrecise = false) : IDisposable
{
    private uint _framebuffer;

    public uint Texture { get; private set; }

    public Vector2 Size { get; private set; }

    public Vector2 PixelSize => Vector2.One / Size;

    /// <summary>Sends what is drawn next here, first making the picture anew if its size is to change.</summary>
    public void Begin(Vector2 size)
    {
        // At least one pixel each way, so a 0.3 pixel width becomes 1. As Size starts at zero, the
        // first call is sure to create the picture.
        size = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (size != Size)
            Create(size);

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        if (_framebuffer == 0)
            return;

        Rlgl.UnloadTexture(Texture);
        // This also frees the attached depth buffer, whose id is therefore not kept.
        Rlgl.UnloadFramebuffer(_framebuffer);
    }

    private void Create(Vector2 size)
    {
        Dispose();
        Size = size;
        (int width, int height) = ((int)size.X, (int)size.Y);
        _framebuffer = Rlgl.LoadFramebuffer();
        PixelFormat format = isPrecise ? PixelFormat.UncompressedR16G16B16A16 : PixelFormat.UncompressedR8G8B8A8;
        Texture = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // Samples beyond the border repeat the edge pixels and do not wrap to the opposite side.
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Attach(Texture, FramebufferAttachType.ColorChannel0, AttachedKind.Texture2D);
        if (hasDepth)
            Attach(Rlgl.LoadTextureDepth(width, height, true), FramebufferAttachType.Depth, AttachedKind.Renderbuffer);
    }

    private void Attach(uint image, FramebufferAttachType role, AttachedKind kind) =>
        Rlgl.FramebufferAttach(_framebuffer, image, role, kind, 0);
}
