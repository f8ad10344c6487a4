/*
 * Supplies small parts with sizes worked out from their arguments, so that one shape serves at
 * many scales. Chart and Holiday take a width and height and return a picture, which lets them be
 * passed as the callback of FlatScreen.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>Screens, dials and pipes.</summary>
public static class Gadgets
{
    /// <summary>A lit screen with a bar chart on it.</summary>
    public static Model Chart(float width, float height) => Panel(width, height).In(ScreenBlue).Fronted(
        Cells(4, 1, width * 0.8f, height, i => Panel(width * 0.13f, height * (0.25f + (i * 0.15f))).In(i == 3 ? Gold : Paper))
            .At(y: height * 0.12f)).Glowing();

    /// <summary>A lit screen with a picture of somewhere nicer.</summary>
    public static Model Holiday(float width, float height) => Panel(width, height).In(Water.Lighter()).Fronted(
        Disc(height * 0.14f).At(width * 0.28f, height * 0.72f).In(Gold),
        Pediment(width * 0.6f, height * 0.65f, 0.004f).At(x: -width * 0.18f).In(Teal),
        Pediment(width * 0.6f, height * 0.38f, 0.004f).At(width * 0.18f, 0, 0.006f).In(Lime)).Glowing();

    /// <summary>
    /// The picture is 0.07 smaller each way and raised by 0.035, which leaves an even frame of
    /// 0.035.
    /// </summary>
    public static Model FlatScreen(float width, float height, Color bezel, Func<float, float, Model> picture) =>
        Block(width, height, 0.05f).In(bezel).Fronted(picture(width - 0.07f, height - 0.07f).At(y: 0.035f));

    /// <summary>
    /// Every third light is orange, starting with index 2.
    /// </summary>
    public static Model Lights(int count, float step = 0.08f) =>
        Model.Line(count, new(step, 0, 0), i => Panel(0.045f, 0.045f).In(i % 3 == 2 ? Orange : Neon)).Glowing();

    public static Model Gauge(float radius, Color rim) => Drum(radius, 0.04f).In(rim)
        .Fronted(Disc(radius * 0.78f).In(Paper).Fronted(Panel(0.02f, radius * 0.7f).Turned(z: -40).In(Red)));

    /// <summary>
    /// The outline runs from 0 to 1 in height, so scaling by height gives the real size while z
    /// keeps its thickness. The second half sits 0.012 forward, clear of the first, which is 0.01
    /// thick.
    /// </summary>
    public static Model Bolt(float height) => Model.Of(
        Prism(0.01f, (-0.28f, 0.42f), (0.08f, 0.42f), (0.16f, 1)),
        Prism(0.01f, (-0.16f, 0), (0.28f, 0.58f), (-0.08f, 0.58f)).At(z: 0.012f))
        .Scaled(height, height, 1);

    /// <summary>A pipe that rises from the origin and bends towards +Z.</summary>
    public static Model Spout(float height, float reach, float radius = 0.02f) => Model.Of(
        Post(radius, height, 5),
        Drum(radius * 1.1f, reach + radius, 5).At(0, height, (reach - radius) / 2));

    /// <summary>
    /// The wall stops half a radius below the top to leave room for the shoulder, so the height
    /// must exceed that.
    /// </summary>
    public static Model Tank(float radius, float height) =>
        Lathe(10, (radius, 0), (radius, height - (radius * 0.5f)), (radius * 0.65f, height - (radius * 0.13f)), (0, height));

    /// <summary>
    /// The last point turns inwards past the given radius, closing the gap between the band and
    /// what it wraps.
    /// </summary>
    public static Model Band(float radius, float height = 0.05f) =>
        Lathe(10, (radius + 0.012f, 0), (radius + 0.012f, height), (radius - 0.01f, height + 0.01f));

    public static Model Toolbox(Color color) => Model.Stack(
        Block(0.36f, 0.15f, 0.2f).In(color).Fronted(Panel(0.06f, 0.05f).At(y: 0.08f).In(Chrome)),
        Block(0.16f, 0.04f, 0.03f).In(Ink));
}
