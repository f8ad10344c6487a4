using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Parts;
using BillableHours.Content.Modelling;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Structure;
using static BillableHours.Content.Modelling.Shapes;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>What the last tenant left behind, and what the builders bring.</summary>
public static class Clutter
{
    private static readonly Color Sheet = Color.Hex(0xF1EDE4);
    private static readonly Color Timber = Color.Hex(0xE3BE82);
    private static readonly Color Hazard = Color.Hex(0xF08A3C);

    private static Model Lumber => Model.Of(
        Block(0.1f, 0.08f, 0.7f).At(x: 0.55f).Paired().In(Palette.Walnut),
        Model.Line(3, new(0, 0, 0.21f), _ => Block(1.7f, 0.07f, 0.18f)).At(y: 0.08f).In(Timber.Darker(0.08f)),
        Model.Line(2, new(0.12f, 0, 0.22f), _ => Block(1.6f, 0.07f, 0.18f)).Turned(y: 5).At(y: 0.15f).In(Timber));

    private static Model CarpetRolls => Model.Of(
        Rod(new(-0.8f, 0.16f, 0), new(0.8f, 0.16f, 0), 0.16f, 8).In(Palette.Red),
        Rod(new(-0.6f, 0.13f, 0.32f), new(0.9f, 0.13f, 0.38f), 0.13f, 8).In(Palette.Trim));

    private static Model TrafficCone => Model.Of(
        Block(0.34f, 0.04f, 0.34f).In(Hazard),
        Cone(0.14f, 0.03f, 0.5f, 8).In(Hazard),
        Cone(0.105f, 0.08f, 0.11f, 8).At(y: 0.19f).In(Palette.Paper));

    /// <summary>Something in three corners of the room; which things, its place in the building decides.</summary>
    public static Model Leftovers(Lot lot)
    {
        var pick = (int)(lot.X + lot.Z);
        return Model.Of(
            (pick % 2 == 0 ? Decor.MovingBoxes() : Decor.DustSheet()).Turned(y: 6).At(lot.X + 1.15f, 0, lot.Z + 1.15f),
            Model.Of(Tile(1.5f, 1.1f).Turned(y: 9).At(y: Storey.RoomFloor).In(Sheet), Decor.PaintPots(), Decor.Ladder().Turned(y: 30).At(0.1f, 0, -0.95f).When(pick % 3 != 0)).At(lot.X + 1.1f, 0, lot.Front - 1.1f),
            (pick % 3 == 0 ? Decor.MovingBoxes() : pick % 3 == 1 ? Lumber : CarpetRolls).Turned(y: 80).At(lot.Right - 0.7f, 0, lot.Middle.Z - 0.3f));
    }

    public static Model Scaffolding(Lot lot) => Model.Of(
        Scaffold(lot.Width - 0.6f).At(lot.Middle.X, 0, lot.Z + 0.42f),
        Barrier.Turned(y: -8).At(lot.Middle.X + 0.4f, 0, lot.Front - 1.2f),
        TrafficCone.At(lot.Right - 0.6f, 0, lot.Front - 1),
        TrafficCone.At(lot.Middle.X - 0.3f, 0, lot.Middle.Z));

    private static Model Barrier => Model.Of(
        Block(0.07f, 0.8f, 0.3f).At(x: 0.5f).Paired().In(Palette.Steel),
        Model.Line(6, new(0.22f, 0, 0), stripe => Block(0.22f, 0.2f, 0.05f).In(stripe % 2 == 0 ? Hazard : Palette.Paper)).At(0, 0.55f, 0.17f));

    private static Model Scaffold(float length)
    {
        const float height = 2.4f;
        var bays = (int)MathF.Round(length / 1.7f);
        var bay = length / bays;
        return Model.Of(
            Model.Line(bays + 1, new(bay, 0, 0), _ => Model.Line(2, new(0, 0, 0.44f), _ => Cylinder(0.035f, height, 6))).In(Palette.Steel),
            Model.Line(bays, new(bay, 0, 0), i => Rod(new(-bay / 2, i % 2 * 1.3f, 0.22f), new(bay / 2, (1 - (i % 2)) * 1.3f, 0.22f), 0.025f)).In(Palette.Steel),
            Model.Line(2, new(0, 0.4f, 0), _ => Block(length, 0.06f, 0.06f)).At(0, 2.05f, 0.25f).In(Palette.Gold),
            Block(length + 0.2f, 0.07f, 0.52f).At(y: 1.35f).In(Timber),
            Decor.PaintPots().At(-bay / 3, 1.42f),
            Stationery.Carton(0.4f, 0.25f, 0.3f).At(bay / 2, 1.42f));
    }

}
