/*
 * Composes each machine from plain shapes standing on the origin and passes it through Scorched.
 * The getters build a new model at every read.
 */
namespace BillableHours.Content.Offices.Chores;

/// <summary>Small machines that have gone wrong. Their fronts face +Z.</summary>
internal static class FaultModels
{
    /// <summary>Where the sparks come out.</summary>
    public const float Height = 0.62f;

    /// <summary>
    /// The cabinet's top is at 0.18 + 0.44 = 0.62, which is Height. The door is first shifted by
    /// half its width, so that the turn swings it about its hinge edge, and only then moved to the
    /// cabinet's front corner at 0.21, 0.11.
    /// </summary>
    public static Model JunctionBox => Scorched(
        Block(0.06f, 0.2f, 0.06f).At(x: 0.13f).Paired().In(Palette.Ink),
        Box(0.42f, 0.44f, 0.22f).At(y: 0.18f).In(Palette.Steel),
        Block(0.32f, 0.34f, 0.02f).At(0, 0.23f, 0.11f).In(Palette.Ink),
        Rod(new(-0.08f, 0.5f, 0.12f), new(-0.12f, 0.22f, 0.22f), 0.015f).In(Palette.Red),
        Rod(new(0.06f, 0.5f, 0.12f), new(0.1f, 0.3f, 0.24f), 0.015f).In(Palette.Teal),
        Block(0.36f, 0.38f, 0.025f).At(x: 0.18f).Turned(y: -40).At(0.21f, 0.21f, 0.11f).In(Palette.Gold));

    /// <summary>
    /// The strips are 0.2, 0.25, 0.3, 0.2 and 0.25 long; turning them by 172 degrees hangs them
    /// down from the slot, leaning slightly forward.
    /// </summary>
    public static Model Shredder => Scorched(
        Box(0.4f, 0.48f, 0.3f).In(Palette.Trim),
        Box(0.44f, 0.12f, 0.34f).At(y: 0.48f).In(Palette.Steel),
        Block(0.22f, 0.2f, 0.012f).Turned(x: -15, z: 12).At(y: 0.57f).In(Palette.Paper),
        Model.Line(5, new(0.06f, 0, 0), i => Block(0.03f, 0.2f + (0.05f * (i % 3)), 0.01f).Turned(x: 172))
            .At(0, 0.48f, 0.155f).In(Palette.Paper),
        Ball(0.03f).At(0.16f, 0.55f, 0.17f).In(Palette.Red).Glowing());

    /// <summary>
    /// Depths of 0.2, 0.22 and 0.24 let each layer stand 0.01 proud of the one behind.
    /// </summary>
    public static Model Heater => Scorched(
        Block(0.06f, 0.06f, 0.3f).At(x: 0.18f).Paired().In(Palette.Ink),
        Box(0.52f, 0.54f, 0.2f, 0.05f).At(y: 0.06f).In(Palette.Red),
        Block(0.4f, 0.34f, 0.22f).At(y: 0.14f).In(Palette.Ink),
        Model.Line(3, new(0, 0.1f, 0), _ => Block(0.34f, 0.035f, 0.24f)).At(y: 0.29f).In(Palette.Gold).Glowing());

    /// <summary>A spray of bright splinters round the origin.</summary>
    public static Model Sparks(int seed) => Model.Ring(5, i => Cone(0.03f, 0, 0.2f, 4)
        .At(y: 0.16f + (0.08f * ((i + seed) % 3)))
        .Turned(x: 25 + (22 * (((2 * i) + seed) % 3)))
        .In(seed == 0 ? Palette.Gold : Color.Hex(0xFF8A3C)));

    private static Model Scorched(params Model[] parts) => Model.Of([.. parts, Cylinder(0.34f, 0.035f, 9).In(Color.Hex(0x5A5A60))]);
}
