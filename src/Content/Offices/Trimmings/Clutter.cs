/*
 * Dresses an unfinished room from its Plot and returns one Model placed in the lot's own
 * coordinates, keeping no state between calls. In reads the lot, the accent colour and the variety
 * number, and the number chooses heaps from two lists. The private members build what Decor does
 * not supply. The one accent tints the brushwork, the spilt paint and the carpet rolls.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Structure;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>A room half done up: a strip of its floor laid, its colour tried on the wall, and things left about.</summary>
public static class Clutter
{
    private static readonly Color Timber = Color.Hex(0xE3BE82);

    /// <summary>
    /// Each layer starts where the one below ends: the bearers are 0.08 high and the boards 0.07,
    /// hence 0.08 and 0.15.
    /// </summary>
    private static Model Lumber => Model.Of(
        Block(0.1f, 0.08f, 0.7f).At(x: 0.55f).Paired().In(Palette.Walnut),
        Model.Line(3, new(0, 0, 0.21f), _ => Block(1.7f, 0.07f, 0.18f)).At(y: 0.08f).In(Timber.Darker(0.08f)),
        Model.Line(2, new(0.12f, 0, 0.22f), _ => Block(1.6f, 0.07f, 0.18f)).Turned(y: 5).At(y: 0.15f).In(Timber));

    private static Model Sacks => Model.Of(
        Model.Line(4, new(0, 0, 0.22f), _ => Block(0.95f, 0.1f, 0.17f)).In(Timber),
        Model.Line(2, new(0.44f, 0, 0), _ => Box(0.42f, 0.2f, 0.7f, bevel: 0.07f)).At(y: 0.1f).In(Palette.Paper.Darker(0.12f)),
        Box(0.7f, 0.2f, 0.42f, bevel: 0.07f).Turned(y: 12).At(y: 0.29f).In(Palette.Paper));

    /// <summary>Which things stand where follows from the room's key, so that neighbours differ.</summary>
    public static Model In(Plot room)
    {
        // Variety becomes an index by remainder, so it must not be negative. With 5, the room gets
        // Sacks from bulky (5 % 3 = 2), CarpetRolls from lengthy (5 % 4 = 1), and paint pots
        // rather than a ladder, since 5 is odd.
        var (lot, accent, pick) = (room.Lot, room.Finish.Accent, room.Variety);
        Model[] bulky = [Decor.MovingBoxes().Scaled(1.2f), Decor.DustSheet(), Sacks];
        Model[] lengthy = [Lumber, CarpetRolls(accent), Decor.MovingBoxes(), Sacks];
        // The lengthy heap needs a width over 4.4, the second group over 6 and its bulky half over
        // 8. That group indexes with pick + 1, so it never takes the same entry of a list as the
        // first.
        return Model.Of(
            room.Finish.Floor(lot with { Depth = 1.5f }).At(y: Storey.RoomFloor),
            Brushwork(accent).At(lot.X + 1.5f, 0, lot.Z + Storey.WallFace + 0.004f).When(!room.HasBackDoor || lot.Width > 4.4f),
            bulky[pick % bulky.Length].Turned(y: 6).At(lot.X + 1.55f, 0, lot.Z + 1.1f),
            PaintersCorner(accent, hasLadder: pick % 2 == 0).At(lot.X + 1.15f, 0, lot.Front - 1.25f),
            lengthy[pick % lengthy.Length].Turned(y: 82).At(lot.Right - 0.72f, 0, lot.Middle.Z - 0.4f).When(lot.Width > 4.4f),
            Model.Of(lengthy[(pick + 1) % lengthy.Length].At(x: 0.7f), bulky[(pick + 1) % bulky.Length].At(-1.1f, 0, 0.1f)
                .When(lot.Width > 8))
                .At(lot.Right - 2.9f, 0, lot.Z + 1).When(lot.Width > 6));
    }

    /// <summary>Strokes of a roller, each a little shorter than the last.</summary>
    private static Model Brushwork(Color paint) => Model.Line(7, new(0.38f, 0, 0), stroke =>
        Panel(0.38f, Storey.LowWallHeight * (1 - (0.018f * stroke * stroke)))).In(paint.Lighter(0.25f));

    private static Model PaintersCorner(Color paint, bool hasLadder) => Model.Of(
        Tile(1, 1.1f).Turned(y: 9).At(y: Storey.RoomFloor).In(Palette.Paper),
        Cylinder(0.2f, 0.02f, 7).Scaled(1.3f, 1, 1).At(0.1f, 0, 0.25f).In(paint),
        Cylinder(0.15f, 0.28f, 8).In(Palette.Steel.Lighter(0.4f)).Topped(Cylinder(0.125f, 0.01f, 8).In(paint)).At(-0.15f, 0, -0.1f),
        (hasLadder ? Decor.Ladder() : Decor.PaintPots()).Turned(y: 20).At(-0.1f, 0, -0.95f));

    /// <summary>
    /// Each rod's axis is as high as its radius, so both rolls rest on the floor.
    /// </summary>
    private static Model CarpetRolls(Color pile) => Model.Of(
        Rod(new(-0.8f, 0.16f, -0.15f), new(0.8f, 0.16f, -0.15f), 0.16f, 8).In(pile),
        Rod(new(-0.6f, 0.13f, 0.17f), new(0.9f, 0.13f, 0.23f), 0.13f, 8).In(pile.Lighter(0.5f)));
}
