/*
 * Builds the reception counter together with the chair behind it. For joins the two around one
 * origin: Body picks a counter by tier, and SwivelChair receives a copy of the grade with a capped
 * tier. The front of a counter faces positive z, so the chair's negative z puts it on the working
 * side. The four upper counters are stacks whose layer heights add up to 0.78, so a change to one
 * layer has to be made good in another; the trestle places its parts by absolute height instead.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From a draped trestle to a marble front, with the receptionist's chair behind it.</summary>
internal static class CounterLooks
{
    /// <summary>
    /// The with expression copies the grade, so the cap of 3 touches the chair alone. At tier 4
    /// Body still returns the grand counter while the chair is built for tier 3.
    /// </summary>
    public static Model For(Grade grade) => Model.Of(
        Body(grade),
        SwivelChair.For(grade with { Tier = Math.Min(grade.Tier, 3) }).At(z: -0.75f));

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Trestle(grade),
        1 => Boarded(grade),
        2 => Panelled(grade),
        3 => Slatted(grade),
        _ => Grand(grade),
    };

    /// <summary>
    /// Model.Of does not stack, so heights are written out: the cloth hangs from 0.73 down to 0.27.
    /// The top is lowered by its own thickness of 0.05 so that its upper face lands on
    /// Fit.CounterHeight. The card sits at z 0.345, just clear of the cloth's front at 0.33.
    /// </summary>
    private static Model Trestle(Grade grade) => Model.Of(
        Legs(1.56f, 0.73f, 0.56f, 0.04f).In(grade.Metal),
        Block(1.6f, 0.46f, 0.66f).At(y: 0.27f).In(grade.Fabric),
        Framed(0.7f, 0.3f, Cardboard, Paper, 0.02f).Fronted(Vents(2, 0.46f, 0.16f).At(y: 0.09f).In(Red)).Turned(z: 4)
            .At(0, 0.35f, 0.345f),
        Box(1.7f, 0.05f, 0.7f).At(y: Fit.CounterHeight - 0.05f).In(grade.Wood)
            .Topped(Bell(Brass).At(0.5f, 0, 0.15f), Telephone(Red).At(x: -0.55f), OpenBook(grade.Accent).At(z: -0.08f)));

    /// <summary>
    /// The heights 0.71 and 0.07 make 0.78. Items on the top are offset from its centre, and the
    /// bell's positive z puts it on the visitor's side.
    /// </summary>
    private static Model Boarded(Grade grade) => Model.Stack(
        Box(1.7f, 0.71f, 0.62f).In(grade.Fabric).Fronted(Panel(1.62f, 0.1f).At(y: 0.42f).In(grade.Accent)),
        Box(1.8f, 0.07f, 0.76f).In(grade.Wood).Topped(
            Bell(Brass).At(0.4f, 0, 0.2f),
            Telephone(Red).At(-0.6f, 0, -0.05f),
            OpenBook(grade.Fabric).At(z: -0.1f),
            PotPlant(Porcelain).At(0.72f, 0, -0.1f)));

    /// <summary>
    /// The desk items top the thin fabric tile, not the wooden slab, so they stand on the inlay and
    /// must fit within its 1.6 by 0.6.
    /// </summary>
    private static Model Panelled(Grade grade) => Model.Stack(
        Block(1.76f, 0.09f, 0.72f).In(grade.Shade.Darker()),
        Block(1.68f, 0.6f, 0.64f).In(grade.Shade).Fronted(Panelling(3, 1.62f, 0.44f, grade.Metal, grade.Wood).At(y: 0.08f)),
        Box(1.8f, 0.09f, 0.8f).In(grade.Wood).Topped(
            Tile(1.6f, 0.6f).In(grade.Fabric).Topped(
                Bell(grade.Metal).At(0.35f, 0, 0.2f),
                Telephone(Ink).At(-0.6f, 0, -0.05f),
                OpenBook(Ink).At(z: -0.1f),
                BankersLamp(grade.Metal).At(0.66f, 0, -0.05f))));

    /// <summary>
    /// The slats span 1.36 so that they stay on the straight part of the front: 1.74 less 0.18 at
    /// each end leaves 1.38. Turning the screen by 160 degrees points it back towards the chair, 20
    /// degrees short of square.
    /// </summary>
    private static Model Slatted(Grade grade) => Model.Stack(
        Lozenge(1.6f, 0.08f, 0.6f, 0.15f).In(Lamplight).Glowing(),
        Lozenge(1.74f, 0.62f, 0.72f, 0.18f).In(grade.Fabric).Fronted(Stripes(11, 1.36f, 0.62f).In(grade.Wood.Lighter())),
        Lozenge(1.8f, 0.08f, 0.8f, 0.2f).In(grade.Veneer).Topped(
            Bell(grade.Metal).At(0.3f, 0, 0.22f),
            FlatScreen(0.44f, 0.3f, Chrome, Chart).Turned(y: 160).At(-0.5f, 0, 0.05f),
            OrbLamp(grade.Metal).At(x: 0.68f),
            Sheet().At(z: -0.15f)));

    /// <summary>
    /// The inner Model.Of counts as a single layer 0.6 high, which keeps the pillars beside the
    /// body and not on top of it. Their inner edge, 0.78 less 0.08, is 0.70 and clears the body's
    /// side at 0.68.
    /// </summary>
    private static Model Grand(Grade grade) => Model.Stack(
        Block(1.8f, 0.07f, 0.78f).In(grade.Metal),
        Model.Of(
            Block(1.36f, 0.6f, 0.62f).In(grade.Wood).Fronted(Sunburst(0.52f, 9).At(y: 0.04f).In(grade.Metal).Glowing(0.5f)),
            Pillar(0.08f, 0.6f).At(0.78f, 0, 0.27f).Paired().In(Marble)),
        Block(1.76f, 0.04f, 0.76f).In(grade.Metal),
        Box(1.8f, 0.07f, 0.8f).In(Marble).Topped(
            Bell(grade.Metal).Scaled(1.3f).At(0.35f, 0, 0.2f),
            OpenBook(grade.Fabric).At(z: -0.1f),
            ShadedLamp(grade.Metal, Lamplight).At(x: 0.7f),
            Telephone(grade.Fabric).At(x: -0.6f)));
}
