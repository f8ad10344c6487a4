/*
 * Turns letters, pictures, fills and panels asked for on an easel into textured quads in one
 * batch. Letters, pictures and panels are looked up in the atlas by measurements in pixels, then
 * scaled back to the easel's units, with their places snapped to its pixels. Only pictures are
 * rationed: BeginFrame sets the frame's allowance, and Picture and CanSketch spend it on one
 * shared stopwatch.
 */
using System.Diagnostics;

namespace BillableHours.Desktop.Painting;

/// <summary>Lays letters, pictures and panels from the atlas on a widget's easel.</summary>
internal sealed class Stamper(Atlas atlas, QuadBatch quads, PictureSource pictures)
{
    private const int LargestPicture = 1024;
    private const int LargestLetter = 256;
    private const int LargestRadius = 256;
    private const float PenStepsPerPixel = 3;

    private readonly Stopwatch sketching = new();
    private TimeSpan patience;

    /// <summary>Once new pictures have taken this long in a frame, the rest wait for the next.</summary>
    public void BeginFrame(TimeSpan timeForPictures)
    {
        patience = timeForPictures;
        sketching.Reset();
    }

    public void Fill(in Easel easel, Frame frame, Color color)
    {
        // Both corners of the source are the same point, so the quad samples one spot of the
        // plainest panel, however large the frame is.
        var white = atlas.Find(new PanelSubject(0, 0, 0)).Source.Center;
        quads.Add(easel.Snap(frame), new Frame(white, white), easel.ToClip, color, isSolid: true);
    }

    public void Letter(in Easel easel, in Glyph glyph, float fontSize, Color color, bool isOutline)
    {
        if (glyph.Sprite is not null || char.IsWhiteSpace(glyph.Letter))
        {
            return;
        }

        // Sizes go by quarter pixels, so that close ones share a stamp: 13.3 at density 1.5 is
        // 19.95 pixels and becomes 20.
        var pixels = Math.Clamp(MathF.Round(fontSize * easel.Density * 4) / 4, 1, LargestLetter);
        var pen = easel.Snap(glyph.Pen);
        // What snapping took from the pen goes into the stamp instead, in thirds of a pixel: 0.4
        // left over becomes 1/3.
        var shift = MathF.Round((glyph.Pen.X - pen.X) * easel.Density * PenStepsPerPixel) / PenStepsPerPixel;
        var stamp = atlas.Find(new LetterSubject(glyph.Letter, glyph.Weight, pixels, shift, isOutline));
        // Normally one stamp pixel fills one pixel of the easel. Without an origin, or at the
        // largest size, the quad follows the exact font size: a letter of 512 pixels is its
        // 256-pixel stamp at twice the size.
        var unit = easel.Origin is null || pixels == LargestLetter ? fontSize / pixels : 1 / easel.Density;
        quads.Add(new Frame(pen + (stamp.Pixels.Min * unit), pen + (stamp.Pixels.Max * unit)), stamp.Source, easel.ToClip, color);
    }

    public void Picture(in Easel easel, Frame frame, Sprite sprite, Color color, float fill)
    {
        // The longer side stops at 1024 pixels: 800 by 400 at density 2 gets density 1.28, and a
        // 1024 by 512 stamp stretched to fit.
        var density = Math.Min(easel.Density, LargestPicture / Math.Max(frame.Size.X, frame.Size.Y));
        var room = Vector2.Max(Vector2.Round(frame.Size * density), Vector2.One);
        var subject = new PictureSubject(pictures, sprite, (int)room.X, (int)room.Y);
        // A picture that is neither held nor ready in time is left out; a later call asks again.
        if (!atlas.Holds(subject) && !CanSketch(sprite))
        {
            return;
        }

        sketching.Start();
        var stamp = atlas.Find(subject);
        sketching.Stop();
        var size = stamp.Pixels.Size / density;
        var corner = easel.Snap(frame.Center - (size / 2));
        // Quad and source are cut alike, so a fill of 0.25 shows the first quarter of the width
        // unsqueezed.
        var part = new Vector2(fill, 1);
        quads.Add(
            new Frame(corner, corner + (size * part)), stamp.Source with { Max = stamp.Source.PointAt(part) }, easel.ToClip, color);
    }

    /// <summary>Draws the corners as they are and stretches what lies between them.</summary>
    public void Panel(in Easel easel, Frame frame, PanelSprite panel, Color color)
    {
        frame = easel.Snap(frame);
        var (width, height) = (easel.ToPixels(frame.Size.X), easel.ToPixels(frame.Size.Y));
        var lip = Math.Min(easel.ToPixels(panel.Lip), height);
        // The corners must fit in what the lip leaves: 100 by 40 pixels with a lip of 6 allows a
        // radius of 17, half of 34.
        var radius = Math.Min(Math.Min(easel.ToPixels(panel.Radius), LargestRadius), Math.Min(width, height - lip) / 2);
        var subject = new PanelSubject(radius, lip, easel.ToPixels(panel.Shadow));
        var stamp = atlas.Find(subject);

        var reach = new Vector2(subject.Shadow / easel.Density);
        var (low, high) = (frame.Min + (subject.LowCorner / easel.Density), frame.Max - (subject.HighCorner / easel.Density));
        // Four cuts on each axis make nine cells. The outer ones take in the shadow, and the low
        // cut may not pass the high one when the corners leave no room between them.
        ReadOnlySpan<Vector2> edges = [frame.Min - reach, Vector2.Min(low, high), high, frame.Max + reach];

        var lowSource = stamp.Source.PointAt((subject.LowCorner - stamp.Pixels.Min) / stamp.Pixels.Size);
        var middle = stamp.Source.Size / stamp.Pixels.Size * PanelSubject.Middle;
        // The middle source is a single point, so stretching a cell along that axis repeats one
        // spot and distorts nothing.
        ReadOnlySpan<Frame> sources =
        [
            new(stamp.Source.Min, lowSource),
            new(lowSource + (middle / 2), lowSource + (middle / 2)),
            new(lowSource + middle, stamp.Source.Max),
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                quads.Add(
                    new Frame(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y)),
                    new Frame(new(sources[column].Min.X, sources[row].Min.Y), new(sources[column].Max.X, sources[row].Max.Y)),
                    easel.ToClip,
                    color,
                    isSolid: row == 1 && column == 1);
            }
        }
    }

    /// <summary>Whether a new picture is ready within what is left of this frame's time for pictures.</summary>
    private bool CanSketch(Sprite sprite)
    {
        // The wait below is timed too, so each new picture leaves less for the next. With exactly
        // nothing left, it still asks.
        var left = patience - sketching.Elapsed;
        if (left < TimeSpan.Zero)
        {
            return false;
        }

        sketching.Start();
        var isReady = pictures.IsReady(sprite, left);
        sketching.Stop();
        return isReady;
    }
}
