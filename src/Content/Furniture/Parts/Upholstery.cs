/*
 * Builds sofas in four styles for a given number of seats. Settle, Chesterfield and Modular repeat
 * a seat through Places at a fixed pitch of 0.7, while Scalloped has one undivided seat and varies
 * its back instead. The frame follows width and the seats follow their count, and nothing here
 * ties the two, so the caller must pass a width that suits. Backs are at negative Z, and the arms
 * are built once on the +X side and paired.
 */
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>Sofas and armchairs, which differ only in how many they seat.</summary>
public static class Upholstery
{
    /// <summary>
    /// The armrests begin 0.095 in from each end, so cushions clear them from a width of 0.7 *
    /// seats + 0.15, which is 1.55 for two.
    /// </summary>
    public static Model Settle(Grade grade, int seats, float width) => Model.Of(
        TaperedLegs(width - 0.12f, 0.24f, 0.6f).In(grade.Shade),
        Block(width - 0.06f, 0.06f, 0.68f).At(y: 0.21f).In(grade.Wood),
        Places(
            seats,
            _ => Model.Of(
                SideChair.Cushion(0.66f, 0.62f, 0.12f),
                Box(0.64f, 0.42f, 0.13f, 0.05f).Turned(x: -8).At(0, 0.37f, -0.27f)))
            .In(grade.Fabric),
        Model.Of(Block(0.09f, 0.05f, 0.72f).At(y: 0.52f), Model.Line(2, new(0, 0, 0.56f), _ => Post(0.035f, 0.27f)).At(y: 0.25f))
            .At(x: (width / 2) - 0.05f).Paired().In(grade.Wood));

    /// <summary>
    /// Three columns of buttons per seat over 0.66 per seat keep them 0.22 apart however long the
    /// sofa is. The roll along the top is a drum turned from Z to X. The arms are painted after
    /// their metal discs are attached, counting on the discs to keep their colour.
    /// </summary>
    public static Model Chesterfield(Grade grade, int seats, float width) => Model.Of(
        Legs(width - 0.2f, 0.08f, 0.6f, 0.06f).In(grade.Wood),
        Block(width - 0.08f, 0.2f, 0.74f).At(y: 0.07f).In(grade.Fabric.Darker()),
        Places(seats, _ => SideChair.Cushion(0.66f, 0.66f, 0.14f).At(z: 0.06f)).In(grade.Fabric.Lighter(0.08f)),
        Block(width - 0.1f, 0.52f, 0.14f).In(grade.Fabric)
            .Fronted(Cells(seats * 3, 2, seats * 0.66f, 0.3f, _ => Disc(0.022f, 4)).At(y: 0.22f).In(grade.Metal))
            .At(0, 0.25f, -0.31f),
        Drum(0.11f, width - 0.04f).Turned(y: 90).At(0, 0.8f, -0.31f).In(grade.Fabric),
        Model.Of(Block(0.12f, 0.3f, 0.7f).At(y: 0.24f), Drum(0.09f, 0.76f).Fronted(Disc(0.045f).In(grade.Metal)).At(y: 0.56f))
            .At(x: (width / 2) - 0.09f).Paired().In(grade.Fabric));

    /// <summary>
    /// The scatter cushion on the second seat is paper-coloured and the others take the accent, so
    /// a single seat has just the accent. Each is tilted before it is moved into place.
    /// </summary>
    public static Model Modular(Grade grade, int seats, float width) => Model.Of(
        Block(0.05f, 0.12f, 0.74f).At(x: (width / 2) - 0.15f).Paired().In(grade.Metal),
        Block(width, 0.06f, 0.82f).At(y: 0.12f).In(grade.Wood),
        Places(
            seats,
            i => Model.Of(
                SideChair.Cushion(0.69f, 0.76f, 0.2f).In(grade.Fabric),
                Box(0.69f, 0.44f, 0.18f, 0.07f).At(0, 0.34f, -0.31f).In(grade.Fabric),
                Block(0.3f, 0.3f, 0.07f).Turned(-14, 0, 8).At(0.1f, 0.42f, -0.19f).In(i == 1 ? Paper : grade.Accent))),
        Box(0.1f, 0.36f, 0.78f).At((width / 2) - 0.055f, 0.18f).Paired().In(grade.Veneer));

    /// <summary>
    /// There are 2 * seats + 1 shells, an odd number, so one stands in the middle at index seats.
    /// Heights fall by 0.11 a step from there: two seats give 0.68, 0.79, 0.9, 0.79, 0.68.
    /// </summary>
    public static Model Scalloped(Grade grade, int seats, float width) => Model.Of(
        Lozenge(width, 0.1f, 0.84f, 0.1f).In(grade.Metal),
        Box(width - 0.08f, 0.28f, 0.76f, 0.07f).At(y: 0.1f).In(grade.Fabric),
        Model.Line(
            (seats * 2) + 1,
            new((width - 0.06f) / ((seats * 2) + 1), 0, 0),
            i => Shell(grade, (width - 0.08f) / ((seats * 2) + 1), 0.9f - (Math.Abs(i - seats) * 0.11f)))
            .At(0, 0.3f, -0.33f),
        Drum(0.08f, 0.62f).In(grade.Accent).Fronted(Disc(0.06f).In(grade.Metal)).At((width / 2) - 0.09f, 0.45f, 0.05f).Paired());

    /// <summary>
    /// The callback gets the seat index from 0. Keep what it returns within 0.7 wide, or neighbours
    /// overlap; the cushions here are 0.66 or 0.69.
    /// </summary>
    public static Model Places(int seats, Func<int, Model> place) => Model.Line(seats, new(0.7f, 0, 0), place);

    /// <summary>
    /// Both arches stand on the same base, so the metal shows 0.02 at each side and 0.04 at the top
    /// but not below.
    /// </summary>
    private static Model Shell(Grade grade, float width, float height) => Arch(width, height, 0.08f).In(grade.Metal)
        .Fronted(Arch(width - 0.04f, height - 0.04f, 0.08f).In(grade.Fabric.Lighter(0.1f)));
}
