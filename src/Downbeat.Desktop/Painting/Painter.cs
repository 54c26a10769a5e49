/*
 * Turns an interface's boxes, shapes and pictures into quads and queues them in a PaintBatch,
 * whose shader works out the edges. Paint sets up the frame, hands the painter to the UiSystem and
 * flushes at the end. Begin must come before the drawing calls, since it sets the transform, clip,
 * opacity and pixel scale they use. Each drawing call describes its figure once as a Job, from
 * which Corner makes the vertices.
 */
using Raylib_cs;
using Color = Downbeat.Engine.Color;

namespace Downbeat.Desktop;

/// <summary>Draws a world's interface over whatever is on the current target.</summary>
public sealed class Painter : IPainter, IDisposable
{
    private readonly PaintBatch _batch = new();
    private readonly ShapeAtlas _atlas = new();
    private readonly Dictionary<string, Texture2D> _pictures = [];
    private Matrix3x2 _toDevice;
    private Matrix3x2 _toScreen;
    private Rect _clip;
    private float _opacity;
    private float _pixelsPerUnit;
    private bool _drawsHalos;

    /// <param name="drawsHalos">Whether the glows about boxes, shapes and letters are drawn.</param>
    public void Paint(UiSystem ui, bool drawsHalos)
    {
        _drawsHalos = drawsHalos;
        // Maps the screen to clip space with y turned over: at 1920 by 1080, (0, 0) becomes (-1,
        // 1) and (1920, 1080) becomes (1, -1).
        _toDevice = Matrix3x2.CreateScale(new Vector2(2, -2) / ui.ScreenSize) with { Translation = new Vector2(-1, 1) };
        Rlgl.DrawRenderBatchActive();
        ui.Paint(this);
        _batch.Flush();
    }

    public void Begin(Matrix3x2 toScreen, Rect clip, float opacity)
    {
        (_toScreen, _clip, _opacity) = (toScreen, clip, opacity);
        // The root of the area scale: 2 by 2 gives 2. The floor keeps 1 / _pixelsPerUnit finite
        // when a transform collapses to nothing.
        _pixelsPerUnit = MathF.Max(MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())), 1e-3f);
    }

    public void DrawBox(Rect area, float radius, in Ink ink)
    {
        // With a halo the shader paints the glow alone, not the body, so skipping the call loses
        // nothing else.
        if (ink.Halo > 0 && !_drawsHalos)
            return;

        var job = new Job(area, ink, BoxForm(area, radius, QuadKind.Box), Texture: null);
        Rect outer = area.Grown(ink.Grow + ink.Halo + 1 / _pixelsPerUnit);
        // A rounded corner cuts about 0.29 of its radius into the diagonal, so 0.3 keeps the hole
        // clear of it, and one pixel more spares the smoothed edge. At one pixel a unit, stroke 2
        // and radius 10 inset it by 2 + 3 + 1 = 6.
        Rect hole = area.Grown(-(ink.Stroke + 0.3f * job.Form.Z / _pixelsPerUnit + 1 / _pixelsPerUnit));
        if ((ink.Stroke == 0 && ink.Halo == 0) || hole.IsEmpty)
        {
            Add(job, outer);
            return;
        }

        // Outlines and glows are hollow, and on a software driver every pixel counts.
        Add(job, outer with { Max = new Vector2(outer.Max.X, hole.Min.Y) });
        Add(job, outer with { Min = new Vector2(outer.Min.X, hole.Max.Y) });
        // The side strips span only the hole's height; overlapping the other two would blend the
        // corners twice.
        Add(job, new Rect(new Vector2(outer.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)));
        Add(job, new Rect(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(outer.Max.X, hole.Max.Y)));
    }

    public void DrawShape(IShape shape, Vector2 origin, float size, in Ink ink)
    {
        if (ink.Halo > 0 && !_drawsHalos)
            return;

        float pixels = size * _pixelsPerUnit;
        ShapeAtlas.Entry entry = _atlas.Find(shape, pixels) ?? RefillAtlas(shape, pixels);
        var area = new Rect(origin + shape.Bounds.Min * size, origin + shape.Bounds.Max * size);
        var job = new Job(area, ink, new Vector4(0, 0, pixels, (int)QuadKind.Shape), _atlas.TextureId)
        {
            TexelAtCentre = entry.Origin + shape.Bounds.Centre * entry.Unit,
            TexelsPerUnit = new Vector2(entry.Unit / size),
        };
        // The atlas holds a field only as far as Reach beyond the bounds, so a wider glow is cut
        // off there instead of sampling a neighbour.
        Add(job, area.Grown(MathF.Min(ink.Grow + ink.Halo + 1 / _pixelsPerUnit, IShape.Reach * size)));
    }

    public void DrawPicture(string path, Rect area, float radius, Color tint)
    {
        // A missing file is remembered too, as a texture with Id 0, so the disk is not searched
        // again on each call.
        if (!_pictures.TryGetValue(path, out Texture2D picture))
            _pictures[path] = picture = Load(path);
        if (picture.Id == 0)
            return;

        var pixels = new Vector2(picture.Width, picture.Height);
        // The larger ratio fills the area and crops the rest evenly: a 200 by 100 picture in a 100
        // by 100 area shows its full height and the middle half of its width.
        Vector2 fit = area.Size / pixels;
        var job = new Job(area, new Ink(tint), BoxForm(area, radius, QuadKind.Picture), picture.Id)
        {
            TexelAtCentre = new Vector2(0.5f),
            TexelsPerUnit = Vector2.One / (pixels * MathF.Max(fit.X, fit.Y)),
        };
        Add(job, area.Grown(1 / _pixelsPerUnit));
    }

    public void Dispose()
    {
        foreach (Texture2D picture in _pictures.Values)
            Raylib.UnloadTexture(picture);
        _atlas.Dispose();
        _batch.Dispose();
    }

    private static Texture2D Load(string path)
    {
        if (!File.Exists(path))
            return default;

        Texture2D picture = Raylib.LoadTexture(path);
        Raylib.SetTextureFilter(picture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(picture, TextureWrap.Clamp);
        return picture;
    }

    /// <summary>
    /// Queued quads still point into the old atlas, so they must be drawn before new fields
    /// overwrite it. A shape too large for an empty atlas throws here.
    /// </summary>
    private ShapeAtlas.Entry RefillAtlas(IShape shape, float pixels)
    {
        _batch.Flush();
        _atlas.Clear();
        return _atlas.Find(shape, pixels)!.Value;
    }

    private Vector4 BoxForm(Rect area, float radius, QuadKind kind)
    {
        Vector2 half = area.Size / 2;
        return new Vector4(new Vector3(half, MathF.Min(radius, MathF.Min(half.X, half.Y))) * _pixelsPerUnit, (int)kind);
    }

    private void Add(in Job job, Rect quad) => _batch.Add(job.Texture, _clip,
    [
        Corner(job, quad.Min),
        Corner(job, quad.At(Vector2.UnitX)),
        Corner(job, quad.Max),
        Corner(job, quad.At(Vector2.UnitY)),
    ]);

    private PaintVertex Corner(in Job job, Vector2 point)
    {
        Ink ink = job.Ink;
        Vector2 local = point - job.Area.Centre;
        // Runs from 0 to 1 across the area itself, and past that at the corners of a grown quad.
        // The colour is extrapolated there, so the gradient stays true inside, and the shader
        // clamps it.
        Vector2 share = local / Vector2.Max(job.Area.Size, new Vector2(1e-3f)) + new Vector2(0.5f);
        (Color from, Color to, bool isHorizontal) = ink.Colors;
        var color = Vector4.Lerp(new(from.Rgb, from.A), new(to.Rgb, to.A), isHorizontal ? share.X : share.Y);
        return new PaintVertex(
            Vector2.Transform(Vector2.Transform(point, _toScreen), _toDevice),
            local * _pixelsPerUnit,
            job.TexelAtCentre + local * job.TexelsPerUnit,
            color with { W = color.W * _opacity },
            job.Form,
            new Vector4(ink.Grow, ink.Stroke, ink.Halo, ink.Softness) * _pixelsPerUnit,
            ink.Gap);
    }

    /// <summary>What the quads of one box, shape or picture have in common.</summary>
    private readonly record struct Job(Rect Area, Ink Ink, Vector4 Form, uint? Texture)
    {
        public Vector2 TexelAtCentre { get; init; }
        public Vector2 TexelsPerUnit { get; init; }
    }
}
