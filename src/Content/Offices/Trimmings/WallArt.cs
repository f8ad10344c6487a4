using BillableHours.Content.Modelling;
using static BillableHours.Content.Modelling.Shapes;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>What hangs on the far walls. Each is centred on the origin and faces +Z.</summary>
public static class WallArt
{
    public static Model Diplomas => Model.Line(2, new(0.52f, 0.12f, 0), _ => Framed(0.42f, 0.32f, Palette.Walnut, Palette.Paper, Model.Of(
        Model.Line(2, new(0, 0.06f, 0), _ => Panel(0.24f, 0.02f)).At(y: 0.04f).In(Palette.Steel),
        Disc(0.04f).At(0.08f, -0.07f).In(Palette.Red))));

    public static Model Clock => Model.Of(
        Cylinder(0.25f, 0.05f, 14).Turned(x: 90).In(Palette.Ink),
        Disc(0.21f).At(z: 0.052f).In(Palette.Paper),
        Model.Of(Panel(0.025f, 0.17f).Turned(z: -60), Panel(0.03f, 0.12f).Turned(z: 55)).At(z: 0.06f).In(Palette.Ink));

    public static Model NoticeBoard => Framed(1.1f, 0.62f, Palette.Oak, Color.Hex(0xD9B684), Model.Line(4, new(0.24f, 0, 0), i =>
        Panel(0.18f, 0.24f).Turned(z: (i * 7 % 12) - 6).At(y: -0.2f + (0.14f * (i % 2))).In(i == 2 ? Palette.Gold : i == 0 ? Palette.Glass : Palette.Paper)));

    public static Model Crest => Model.Of(
        Cylinder(0.36f, 0.04f, 16).Turned(x: 90).In(Palette.Brass),
        Disc(0.31f).At(z: 0.042f).In(Palette.Trim),
        Model.Of(
            Panel(0.035f, 0.42f).At(y: -0.2f),
            Panel(0.38f, 0.03f).At(y: 0.13f),
            Panel(0.2f, 0.035f).At(y: -0.21f),
            Prism(0.002f, (-0.08f, -0.06f), (0.08f, -0.06f), (0, 0.13f)).At(x: 0.17f).Paired()).At(z: 0.05f).In(Palette.Gold));

    public static Model Sconce => Model.Of(
        Block(0.07f, 0.22f, 0.1f).At(y: -0.2f).In(Palette.Brass),
        Cone(0.07f, 0.13f, 0.18f, 8).At(0, -0.02f, 0.1f).In(Palette.Lamplight).Glowing());

    public static Model Landscape(Color hills) => Framed(0.95f, 0.62f, Palette.Brass, Palette.Glass, Model.Of(
        Disc(0.08f).At(0.25f, 0.13f).In(Palette.Gold),
        Prism(0.004f, (-0.42f, -0.26f), (0.2f, -0.26f), (-0.15f, 0.16f)).In(hills),
        Prism(0.01f, (-0.1f, -0.26f), (0.42f, -0.26f), (0.18f, 0.02f)).In(hills.Lighter(0.3f))));

    private static Model Disc(float radius) => Cylinder(radius, 0.003f, 14).Turned(x: 90);

    private static Model Framed(float width, float height, Color frame, Color ground, Model picture) => Model.Of(
        Block(width, height, 0.07f).At(y: -height / 2).In(frame),
        Panel(width - 0.09f, height - 0.09f).At(0, (0.09f - height) / 2, 0.038f).In(ground),
        picture.At(z: 0.042f));
}
