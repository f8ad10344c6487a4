/*
 * Models a sleeping cat and its basket, and makes the cat breathe by a looping stretch that begins
 * when the component starts.
 */
namespace BillableHours.Content.Offices.Trimmings;

/// <summary>The one member of the firm who never bills an hour. It sleeps, and can be seen to breathe.</summary>
public sealed class OfficeCat : Component
{
    private const float BreathSeconds = 1.5f;

    private static readonly Color Fur = Color.Hex(0x4C5160);

    /// <summary>
    /// The cushion's top is at 0.1 and the cat's body reaches down to about 0.06, so on a shared
    /// origin the cat sinks in a little.
    /// </summary>
    public static Model Basket(Color cushion) => Model.Of(
        Lathe(10, (0, 0), (0.33f, 0), (0.39f, 0.15f), (0.33f, 0.15f), (0.32f, 0.08f)).In(Palette.Oak.Lighter(0.25f)),
        Cylinder(0.33f, 0.1f).In(cushion.Lighter(0.4f)));

    /// <summary>
    /// Fur is applied last and fills in the parts that have no colour yet; paws, tail tip, muzzle
    /// and eyes keep theirs.
    /// </summary>
    public static Node Build() => Model.Of(
            Ball(0.22f, smooth: true).Scaled(1.15f, 0.72f, 0.9f).At(-0.03f, 0.22f, -0.05f),
            Ball(0.055f, 6).At(0.07f, 0.15f).Paired().At(0.17f, 0, 0.24f).In(Palette.Paper),
            Rod(new(-0.26f, 0.16f, 0), new(-0.17f, 0.16f, 0.2f), 0.045f),
            Rod(new(-0.18f, 0.16f, 0.2f), new(0, 0.16f, 0.25f), 0.045f).In(Palette.Paper),
            Head().Scaled(1.25f).Turned(x: -20, y: 25).At(0.15f, 0.37f, 0.11f))
        .In(Fur).ToNode("Cat").With(new OfficeCat());

    /// <summary>
    /// Only the height changes, by 7 percent.
    /// </summary>
    protected override void Start() => Node.ScaleTo(new Vector3(1, 1.07f, 1), BreathSeconds).PingPong();

    private static Model Head() => Model.Of(
        Ball(0.13f, smooth: true),
        Cone(0.06f, 0, 0.14f, 4).Turned(z: -18).At(0.065f, 0.08f).Paired(),
        Ball(0.05f, 6).At(0, -0.03f, 0.1f).In(Palette.Paper),
        Block(0.045f, 0.02f, 0.02f).At(0.055f, 0.025f, 0.11f).Paired().In(Palette.Gold));
}
