/*
 * Paints a canvas by setting up a view and letting the canvas call back with its images and
 * labels, whose pieces go through a stamper into one quad batch. PaintOnScreen and PaintSign set
 * the view, target and depth test before canvas.Paint, since both Draw methods rely on them
 * through Prepare. Quads may wait in the batch, so Finish has to follow the last canvas. The atlas
 * and the batch share one texture, which is why emptying the first must flush the second.
 */
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Painting;

/// <summary>Draws canvases, on the screen or in the world, as rectangles of one atlas.</summary>
internal sealed class Painter : IPainter
{
    // Signs are drawn this many metres nearer than they stand, so that they never flicker against their wall.
    private const float SignLift = 0.004f;

    private readonly QuadBatch quads;
    private readonly Atlas atlas;
    private readonly Stamper stamper;
    private Matrix4x4 toClip;
    /// <summary>
    /// Null while a sign is painted, which is how Prepare tells the world from the screen.
    /// </summary>
    private float? pixelsPerUnit;
    private Action? interrupted;

    public Painter(GL gl, PictureSource pictures, int atlasSize)
    {
        var texture = SquareTexture.OfColor(gl, atlasSize);
        quads = new QuadBatch(gl, texture);
        atlas = new Atlas(texture, BeforeEmptying);
        stamper = new Stamper(atlas, quads, pictures);
    }

    /// <summary>Counts the times that the atlas started afresh, when quads that were drawn alike may no longer look alike.</summary>
    public int Emptyings => atlas.Emptyings;

    public void BeginFrame(TimeSpan timeForPictures) => stamper.BeginFrame(timeForPictures);

    /// <summary>Keeps the quads in the recording instead of drawing them, until it is called with none.</summary>
    /// <param name="interrupted">Called before the atlas starts afresh, after which those recorded can no longer be drawn.</param>
    public void Record(QuadRecording? recording, Action? interrupted = null)
    {
        // Assigning a different recording flushes first, so quads already waiting go where the
        // former setting sent them.
        quads.Recording = recording;
        this.interrupted = interrupted;
    }

    public void Replay(QuadRecording recording, Frame within) => quads.Replay(recording, within);

    public void PaintOnScreen(Canvas canvas, Screen screen, Surface target)
    {
        // On a screen 800 units wide, x = 400 gives 400 * 2 / 800 - 1 = 0, the middle; z is
        // flattened to 0.
        toClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / screen.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        (pixelsPerUnit, quads.Target, quads.TestsDepth) = (screen.PixelsPerUnit, target, false);
        canvas.Paint(this);
    }

    public void PaintSign(Canvas canvas, Camera camera, in Matrix4x4 worldToClip, Surface target)
    {
        var place = canvas.Node.Position;
        // Read from the right: the canvas's own rotation is undone, then it is turned by half and
        // given the camera's rotation.
        var turn = canvas.FacesCamera
            ? camera.Node.Rotation * Angles.Euler(y: 180) * Quaternion.Inverse(canvas.Node.Rotation)
            : Quaternion.Identity;
        // The turn is about the canvas's position, so that is moved to the origin and back, ending
        // slightly nearer the camera.
        toClip = Matrix4x4.CreateTranslation(-place) * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(place - (camera.Node.Forward * SignLift)) * worldToClip;
        (pixelsPerUnit, quads.Target, quads.TestsDepth) = (null, target, !canvas.FacesCamera);
        canvas.Paint(this);
    }

    public void Finish() => quads.Flush();

    private void BeforeEmptying()
    {
        // Waiting quads point at places about to be reused, so they must leave the batch while the
        // atlas still holds their stamps.
        quads.Flush();
        if (quads.Recording is not null)
        {
            interrupted?.Invoke();
        }
    }

    public void Draw(Image image, in Brush brush)
    {
        var frame = image.Node.Rect.LocalFrame;
        if (image.FillAmount <= 0 || frame.Size is not { X: > 0, Y: > 0 } || Prepare(image.Node, brush) is not { } easel)
        {
            return;
        }

        var color = image.Color * brush.Tint;
        // A fill of 0.25 leaves the left quarter of the frame; pictures get the whole frame and
        // the fill apart.
        var filled = frame with { Max = frame.PointAt(new Vector2(image.FillAmount, 1)) };
        switch (image.Sprite)
        {
            case null:
                stamper.Fill(easel, filled, color);
                break;
            case PanelSprite panel:
                stamper.Panel(easel, filled, panel, color * panel.Fill);
                break;
            case var picture:
                stamper.Picture(easel, frame, picture, color, image.FillAmount);
                break;
        }
    }

    public void Draw(Label label, in Brush brush)
    {
        if (Prepare(label.Node, brush) is not { } easel)
        {
            return;
        }

        var glyphs = label.Typeset();
        var size = label.FittedFontSize;
        var opacity = Color.White.WithAlpha(label.Color.A) * brush.Tint;
        if (label.Outline is { } outline)
        {
            // The outlines go down before the letters, so that none covers its neighbour's face.
            foreach (ref readonly var glyph in glyphs)
            {
                stamper.Letter(easel, glyph, size, outline * opacity, isOutline: true);
            }
        }

        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Sprite is { } sprite)
            {
                stamper.Picture(easel, glyph.SpriteFrame(size), sprite, opacity, fill: 1);
            }
            else
            {
                // The label's alpha is already in the opacity, so it is set to 1 here; 0.5 would
                // otherwise count twice and give 0.25.
                stamper.Letter(easel, glyph, size, (glyph.Color ?? label.Color.WithAlpha(1)) * opacity, isOutline: false);
            }
        }
    }

    /// <summary>None for a widget that is scrolled out of sight.</summary>
    private Easel? Prepare(Node widget, in Brush brush)
    {
        if (pixelsPerUnit is not { } scale)
        {
            quads.Clip = null;
            return Easel.InWorld(brush.Matrix * toClip, quads.Target.Size);
        }

        // Without a clip the comparison is with null, not false, and the widget is drawn.
        if (brush.Clip?.Overlaps(widget.Rect.ScreenFrame) == false)
        {
            return null;
        }

        quads.Clip = brush.Clip is { } clip ? new Frame(clip.Min * scale, clip.Max * scale) : null;
        return Easel.OnScreen(brush.Matrix, toClip, scale);
    }
}
