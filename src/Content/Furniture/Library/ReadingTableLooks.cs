/*
 * Builds the reading table for a grade by taking the shared WorkTable, setting the contents from
 * Body on top and adding chairs. Body picks the contents by tier, and their heights are measured
 * from the tabletop.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>A table for two readers, their chairs and their lamps.</summary>
internal static class ReadingTableLooks
{
    public static Model For(Grade grade) => WorkTable.For(grade).Topped(Body(grade)).WithChairs(grade);

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Paperbacks(),
        1 => Homework(grade),
        2 => Scholarly(grade),
        3 => Carrels(grade),
        _ => Illuminated(grade),
    };

    private static Model Paperbacks() => Model.Of(BookPile(2).At(x: -0.5f), OpenBook(Red).At(0.4f, 0, -0.1f));

    private static Model Homework(Grade grade) => Model.Of(
        Open(grade),
        BookPile(3).At(0.68f, 0, 0.2f),
        ShadedLamp(grade.Metal, grade.Accent).At(z: 0.15f));

    private static Model Scholarly(Grade grade) => Model.Of(
        Open(grade),
        BankersLamp(grade.Metal).At(0.55f, 0, 0.2f).Paired(),
        Books(4).At(z: 0.2f));

    /// <summary>
    /// The upright panel at x 0 divides the two reading places. The light bar sits at 0.4 because
    /// that is the height of its posts, and it passes 0.04 above the divider.
    /// </summary>
    private static Model Carrels(Grade grade) => Model.Of(
        Open(grade),
        Block(0.04f, 0.36f, 0.7f).In(grade.Accent),
        Block(1.5f, 0.04f, 0.1f).At(0, 0.4f, 0.2f).In(Lamplight).Glowing(),
        Post(0.02f, 0.4f).At(0.72f, 0, 0.2f).Paired().In(grade.Metal),
        BookPile(2).At(0.4f, 0, 0.2f));

    /// <summary>
    /// The lamp is scaled before it is moved, so the 1.4 enlarges the lamp without pushing it
    /// further out.
    /// </summary>
    private static Model Illuminated(Grade grade) => Model.Of(
        Open(grade),
        Books(5, 0, grade.Accent).At(z: 0.22f),
        ShadedLamp(grade.Metal, Lamplight).Scaled(1.4f).At(0.64f, 0, 0.18f).Paired());

    /// <summary>
    /// One open book for each of the two readers, shared by all the looks above tier 0; other
    /// contents have to keep clear of x 0.45 either side.
    /// </summary>
    private static Model Open(Grade grade) => OpenBook(grade.Accent).At(0.45f, 0, -0.16f).Paired();
}
