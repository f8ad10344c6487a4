using BillableHours.Content.Furniture.Parts;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>What hangs on the far walls. Each has its foot on the origin and faces +Z.</summary>
public static class WallArt
{
    public static Model Seal => Model.Of(
        Model.Of(Cylinder(0.36f, 0.04f, 16).In(Palette.Brass), Cylinder(0.31f, 0.045f, 16).In(Palette.Trim)).Turned(x: 90)
            .At(y: 0.36f),
        Ornaments.Crest(0.44f).At(0, 0.14f, 0.05f).In(Palette.Gold));

    public static Model Sconce => Model.Of(
        Block(0.07f, 0.22f, 0.1f).In(Palette.Brass),
        Cone(0.07f, 0.13f, 0.18f, 8).At(0, 0.18f, 0.1f).In(Palette.Lamplight).Glowing());
}
