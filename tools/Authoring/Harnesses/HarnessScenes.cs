using BillableHours.Authoring.Harnesses.Figures;
using BillableHours.Authoring.Harnesses.Paths;
using BillableHours.Authoring.Workbench;
using BillableHours.Content;
using BillableHours.Content.Modelling;
using BillableHours.Content.Screens.Overhead;
using BillableHours.Content.Widgets;

namespace BillableHours.Authoring.Harnesses;

/// <summary>The scenes for trying something out on an empty floor. Each recipe returns the commands that go with it.</summary>
internal static class HarnessScenes
{
    private const float CaptionScale = 0.012f;

    public static IReadOnlyDictionary<string, Func<Node, CommandGroup>> All { get; } = new Dictionary<string, Func<Node, CommandGroup>>
    {
        ["poses"] = root => PosesScene.Build(Staged(root)),
        ["pool"] = root => PoolScene.Build(Staged(root)),
        ["paths"] = root => PathsScene.Build(Staged(root)),
    };

    /// <summary>A word on the floor in front of its parent.</summary>
    public static Node Caption(string text) => new Node("Caption") { LocalPosition = Vector3.UnitZ, LocalScale = new(CaptionScale) }
        .With(new Canvas { InWorld = true, FacesCamera = true })
        .With(Kit.Badge(Kit.Text(text, color: Palette.Paper), Palette.Trim).Pinned(Anchor.Center));

    // The camera looks a little to the right of the middle, which leaves that side to the panel.
    private static Node Staged(Node root) => root.With(new Lighting()).With(
        new Node("Camera") { LocalPosition = new(1.8f, 14.5f, 20), LocalRotation = Angles.Euler(35, 180) }
            .With(new Camera { OrthographicSize = 4 }),
        Shapes.Tile(100, 100).In(Palette.Wall).ToNode("Floor", isStatic: true),
        OverheadLayer.Build());
}
