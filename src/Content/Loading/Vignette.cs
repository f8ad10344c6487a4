/*
 * Builds a room corner with two seated figures, the camera that looks at it and the light. The
 * room node swings to and fro while the camera stands still, with the skyline fixed to it as a
 * backdrop. Floor, Walls and Furniture are joined into one model and so one mesh, while the
 * figures are nodes of their own that play clips. All positions are measured from the middle of
 * the floor.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using static BillableHours.Content.Furniture.Office.OfficeFurniture;

namespace BillableHours.Content.Loading;

/// <summary>A corner of an office with a lawyer at work, that turns slowly behind the screens between offices.</summary>
internal static class Vignette
{
    private const float Side = 4.6f;
    private const float WallHeight = 2.5f;
    private const float WallDepth = 0.16f;
    /// <summary>
    /// The two walls stand at this coordinate, one on Z and one on X, at -2.3.
    /// </summary>
    private const float Wall = -Side / 2;
    private const int Planks = 12;

    /// <summary>
    /// Indexed together with Shells, so an entry added here needs one there as well.
    /// </summary>
    private static readonly Grade[] OfficeGrades = [Grades.Town[2], Grades.City[1], Grades.Tower[2]];

    /// <summary>Each office's own wall, trim and dado, so that moving to another office shows its colours before it loads.</summary>
    private static readonly (Color Wall, Color Trim, Color Dado)[] Shells =
    [
        (Palette.Wall, Palette.Teal, Palette.Teal.Darker(0.12f)),
        (Color.Hex(0xEEF0EE), Color.Hex(0x3F6FA6), Color.Hex(0x2F4B7C)),
        (Color.Hex(0xF3F1F4), Color.Hex(0x4A5878), Color.Hex(0x33303F)),
    ];

    public static Node Build(int office)
    {
        var (grade, shell) = (OfficeGrades[office % OfficeGrades.Length], Shells[office % Shells.Length]);
        // The yaw of -7 is half of the 14 degree swing below, so the room turns equally far to
        // both sides. The mesh is not marked static, because it moves with the room.
        var room = new Node("Room").At(Vector3.Zero, yaw: -7).With(
            Model.Of(Floor(shell), Walls(grade, shell), Furniture(grade)).ToNode("Furniture"),
            Seated(Looks.FemaleLawyers[office], Clips.Type).At(new Vector3(0.1f, 0, -0.78f)),
            Seated(Looks.MaleClients[office], Clips.SitAndTalk).At(new Vector3(-0.25f, 0, 1.1f), yaw: 155));
        room.Spin(Vector3.UnitY, 14, 6).Eased(Ease.InOutSine).PingPong();
        return new Node("Vignette").With(room, Eye()).With(new Lighting
        {
            Background = Skyline.Zenith,
            SunDirection = Vector3.Normalize(new Vector3(-0.15f, -0.8f, -0.55f)),
            Sun = new(0.46f, 0.39f, 0.27f),
            LampGlow = 0.8f,
            ShadowArea = Bounds.Around(new Vector3(0, 1.5f, 0), new Vector3(9, 4, 9)),
        });
    }

    /// <summary>
    /// The camera looks down at 24 degrees towards the corner where the walls meet, from 40 units
    /// away. The skyline hangs 60 units ahead, 20 beyond the point looked at and so behind the
    /// room, and is turned by 180 degrees to face the camera.
    /// </summary>
    private static Node Eye()
    {
        var eye = new Node("Camera") { LocalRotation = Angles.Euler(24, 225) };
        var camera = eye.Add(new Camera());
        eye.LocalPosition = new Vector3(0, 0.95f, 0) - (eye.Forward * 40);
        eye.AddChild(Skyline.Build().At(new Vector3(0, 0, 60), yaw: 180));
        // Wide screens use 4.8. Once the height is more than about 1.25 times the width, the size
        // grows with it to keep the room's width in view: 1080 by 1920 gives about 6.84.
        return eye.With(new Responsive(screen => camera.OrthographicSize = Math.Max(4.8f, 3.85f * screen.Size.Y / screen.Size.X)));
    }

    private static Node Seated(Look look, AnimationClip clip) => Figure.Build(look, Detail.CloseUp).Playing(clip);

    /// <summary>
    /// The base ends at -0.02 and the planks fill the rest, so the floor's surface is at 0, where
    /// the furniture and figures stand.
    /// </summary>
    private static Model Floor((Color Wall, Color Trim, Color Dado) shell) => Model.Of(
        Box(Side + 0.4f, 0.3f, Side + 0.4f, 0.06f).At(y: -0.32f).In(shell.Trim),
        Model.Line(Planks, new Vector3(Side / Planks, 0, 0), plank =>
            Block(Side / Planks, 0.02f, Side).At(y: -0.02f).In(Palette.Oak.Lighter(0.12f + (plank % 3 * 0.06f)))));

    private static Model Walls(Grade grade, (Color Wall, Color Trim, Color Dado) shell)
    {
        var wall = Model.Of(
            Block(Side + WallDepth, WallHeight, WallDepth).In(shell.Wall),
            Box(Side + WallDepth + 0.06f, 0.1f, WallDepth + 0.06f).At(y: WallHeight).In(shell.Trim),
            Block(Side, 0.7f, 0.03f).At(z: WallDepth / 2).In(shell.Dado),
            Block(Side, 0.05f, 0.06f).At(0, 0.7f, WallDepth / 2).In(Palette.Paper));
        // One wall serves twice, the second time turned to face +X. The two overlap in the corner,
        // and the slight scaling keeps their tops from lying in one plane and flickering.
        return Model.Of(
            Model.Of(wall, Window().At(0.5f, 1.05f, 0.1f)).At(z: Wall),
            Model.Of(wall.Scaled(0.998f), Clock(grade).At(-1.05f, 1.8f, 0.1f)).Turned(y: 90).At(x: Wall));
    }

    /// <summary>The screens stand against a night town, so the window shows the same evening: deep blue over a paler horizon.</summary>
    private static Model Window() => Block(2.1f, 1.2f, 0.06f).In(Palette.Paper)
        .Fronted(Model.Line(3, new Vector3(0.66f, 0, 0), _ => Model.Of(
            Panel(0.6f, 0.7f).At(y: 0.42f).In(Color.Hex(0x2A3B5E)),
            Panel(0.6f, 0.34f).At(y: 0.08f).In(Color.Hex(0x52729A)))).Glowing(0.25f));

    /// <summary>
    /// Made lying flat, with the dial and hands on top, then pitched so that the top faces the
    /// room. The long hand then points straight up.
    /// </summary>
    private static Model Clock(Grade grade) => Cylinder(0.36f, 0.06f, 24).In(grade.Metal)
        .Topped(Cylinder(0.3f, 0.01f, 24).In(Palette.Paper).Topped(
            Tile(0.03f, 0.24f).At(z: -0.11f).In(Palette.Ink),
            Tile(0.04f, 0.17f).At(z: -0.075f).Turned(y: -120).In(Palette.Ink)))
        .Turned(x: 90);

    /// <summary>
    /// The two chairs have the same positions as the figures in Build, and the client's chair the
    /// same yaw of 155, so a chair and its sitter must be moved together.
    /// </summary>
    private static Model Furniture(Grade grade) => Model.Of(
        Rug.Look(grade).At(0.35f, 0, 0.2f),
        Model.Of(Desk.Look(grade), Computer.Look(grade), ComputerScreen(grade)).At(x: 0.1f),
        Chair.Look(grade).At(0.1f, 0, -0.78f),
        ClientChair.Look(grade).Turned(y: 155).At(-0.25f, 0, 1.1f),
        Bookshelf.Look(grade).Turned(y: 90).At(Wall + 0.35f, 0, -0.6f),
        FilingCabinet.Look(grade).Turned(y: 90).At(Wall + 0.42f, 0, 0.75f),
        Globe.Look(grade).At(Wall + 0.55f, 0, 1.8f),
        FloorLamp.Look(grade).At(-1.3f, 0, Wall + 0.45f),
        Plant.Look(grade).At(1.85f, 0, Wall + 0.5f));
}
