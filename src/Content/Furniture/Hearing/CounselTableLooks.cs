/*
 * Builds the advocates' table by laying a set of props on the shared work table and adding its
 * chairs. For joins the three, and Body picks the props by tier. Props are placed from the middle
 * of the table top, so a y of 0 rests on it, and x = 0.45 and its mirror image mark the two
 * places.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>A table for two advocates, their chairs and their bundles.</summary>
internal static class CounselTableLooks
{
    public static Model For(Grade grade) => WorkTable.For(grade).Topped(Body(grade)).WithChairs(grade);

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Notes(),
        1 => Bundles(),
        2 => Authorities(grade),
        3 => Wired(),
        _ => Silk(grade),
    };

    private static Model Notes() => Model.Of(Papers(0.06f).At(x: -0.45f), Sheet(10).At(0.45f, 0, -0.1f));

    private static Model Bundles() => Model.Of(
        Papers(0.14f).At(-0.65f, 0, 0.15f),
        Sheet().At(0.45f, 0, -0.15f).Paired(),
        Bottle(Water),
        Mug(Paper).At(x: 0.15f));

    /// <summary>
    /// The two places differ on purpose of variety: an open book on the left, a sheet on the right,
    /// with the lamp between them.
    /// </summary>
    private static Model Authorities(Grade grade) => Model.Of(
        OpenBook(grade.Fabric).At(-0.45f, 0, -0.12f),
        Sheet().At(0.45f, 0, -0.15f),
        BookPile(3).At(0.66f, 0, 0.2f),
        BankersLamp(grade.Metal).At(z: 0.2f));

    /// <summary>
    /// The screens are turned half round, so they show their pictures towards -Z and their backs to
    /// the side the table faces. Paired mirrors one screen and one microphone to serve both places.
    /// </summary>
    private static Model Wired() => Model.Of(
        FlatScreen(0.4f, 0.26f, Chrome, Chart).Turned(y: 180).At(0.45f, 0, 0.1f).Paired(),
        Microphone().At(0.15f, 0, 0.05f).Paired(),
        Bottle(Water).At(z: 0.22f));

    private static Model Silk(Grade grade) => Model.Of(
        OpenBook(grade.Fabric).At(0.45f, 0, -0.12f).Paired(),
        Scales().Scaled(0.4f).At(z: 0.2f).In(grade.Metal),
        OrbLamp(grade.Metal, 0.08f).At(0.7f, 0, 0.22f).Paired());
}
