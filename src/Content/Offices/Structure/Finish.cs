/*
 * Pairs an accent colour with a function that lays a floor in whatever lot it is given. The
 * factories only capture colours and sizes; the model is made when Floor is called, mostly through
 * Plain for a single sheet or Grid for a pattern. Results lie in plan coordinates at base height,
 * with upper layers lifted by Storey.Coat, and the caller raises the whole to its storey level.
 */
using BillableHours.Content.Offices.Plans;

namespace BillableHours.Content.Offices.Structure;

/// <summary>How a room is decorated: the floor that is laid in it and the colour that it is known by.</summary>
public sealed record Finish(Color Accent, Func<Lot, Model> Floor)
{
    public static Finish Boards(uint wood, uint accent) => new(Color.Hex(accent), lot => Planks(lot, Color.Hex(wood)));

    /// <summary>
    /// The parity of column plus row alternates the colours: (0, 0) and (1, 1) are light, (1, 0) is
    /// dark.
    /// </summary>
    public static Finish Checks(uint light, uint dark, uint accent, float size = 0.6f) => new(Color.Hex(accent), lot =>
        Grid(lot, size, (column, row, width, depth) => Tile(width, depth).In(Color.Hex((column + row) % 2 == 0 ? light : dark))));

    /// <summary>Stone or ceramic with joints between.</summary>
    public static Finish Slabs(uint stone, uint accent, float size = 0.9f) => new(Color.Hex(accent), lot => Model.Of(
        Plain(lot, Color.Hex(stone).Darker(0.12f)),
        Grid(lot, size, (column, row, width, depth) => Tile(width - 0.035f, depth - 0.035f)
            .In(Mottled(Color.Hex(stone), column, row)))
            .At(y: Storey.Coat)));

    /// <summary>Squares of strips, each laid across its neighbours.</summary>
    public static Finish Parquet(uint wood, uint accent) => new(Color.Hex(accent), lot => Grid(lot, 0.8f, (column, row, width, depth) =>
        Model.Line(3, (column + row) % 2 == 0 ? new(width / 3, 0, 0) : new(0, 0, depth / 3), strip =>
            ((column + row) % 2 == 0 ? Tile(width / 3, depth) : Tile(width, depth / 3))
            .In(Color.Hex(wood).Darker((0.045f * strip) + (0.03f * ((column + row) % 2)))))));

    /// <summary>Wall to wall, with a border and a small diamond pattern.</summary>
    public static Finish Carpet(uint pile, uint accent) => new(Color.Hex(accent), lot => Model.Of(
        Plain(lot, Color.Hex(pile).Darker(0.14f)),
        Plain(lot.Inset(0.35f), Color.Hex(pile)).At(y: Storey.Coat),
        Grid(lot.Inset(0.4f), 0.55f, (_, _, _, _) => Tile(0.11f, 0.11f).Turned(y: 45)).At(y: 2 * Storey.Coat)
            .In(Color.Hex(pile).Lighter(0.14f))));

    public static Model Plain(Lot lot, Color color) => Tile(lot.Width, lot.Depth).At(lot.Middle).In(color);

    private static Model Planks(Lot lot, Color wood)
    {
        const float length = 1.8f;
        // Rows are stretched or squeezed to fill the depth exactly: a depth of 4 gives 13 rows of
        // about 0.308.
        var rows = (int)MathF.Round(lot.Depth / 0.3f);
        // Each row is shifted by a further 0.37 of a board, so that joints do not line up with the
        // next row. In row 1 the first board starts at -0.666 and is cut to run from 0 to 1.134.
        // The two extra boards make up for the shift and the cut end, and any that start beyond
        // the lot are dropped.
        return Model.Of(
            from row in Enumerable.Range(0, rows)
            from plank in Enumerable.Range(0, (int)(lot.Width / length) + 2)
            let start = (plank - (row * 0.37f % 1)) * length
            let left = Math.Max(start, 0)
            let right = Math.Min(start + length, lot.Width)
            where right > left
            let board = new Lot(lot.X + left, lot.Z + (row * lot.Depth / rows), right - left, lot.Depth / rows)
            select Plain(board, Mottled(wood, plank, row, 0.018f)));
    }

    /// <summary>
    /// Picks one of five shades from the position alone, so a floor looks the same each time it is
    /// drawn. Column 1, row 2 gives 11 % 5 = 1, one step darker.
    /// </summary>
    private static Color Mottled(Color color, int column, int row, float step = 0.01f) =>
        color.Darker(step * (((column * 3) + (row * row) + (row * 2)) % 5));

    /// <summary>Fills the lot with whole cells of about the size.</summary>
    private static Model Grid(Lot lot, float size, Func<int, int, float, float, Model> cell)
    {
        // A lot of 5 by 4 at size 0.6 gets 8 by 7 cells of 0.625 by about 0.571. Each side must be
        // longer than half a cell, or it rounds to none.
        var (columns, rows) = ((int)MathF.Round(lot.Width / size), (int)MathF.Round(lot.Depth / size));
        var (width, depth) = (lot.Width / columns, lot.Depth / rows);
        return Model.Line(rows, new(0, 0, depth), row =>
            Model.Line(columns, new(width, 0, 0), column => cell(column, row, width, depth)))
            .At(lot.Middle);
    }
}
