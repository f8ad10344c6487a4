/*
 * Makes three sheets of building blocks: shapes and materials in a showroom, then widgets and
 * icons on flat canvases. One small table serves throughout as the sample model, bare, under
 * special materials and as a sprite within the widgets, so a change to it shows in two of the
 * sheets.
 */
using BillableHours.Content;
using BillableHours.Content.Icons;
using BillableHours.Content.Modelling;
using BillableHours.Content.Widgets;
using static BillableHours.Content.Modelling.Shapes;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>What everything else is made of: the shapes, the materials, the widgets and the icons.</summary>
public sealed class KitPictures : IPictureSet
{
    /// <summary>
    /// The parts are stacked by height: legs to 0.6, a top 0.08 thick, then a ball of radius 0.16
    /// centred at 0.84, which rests on the top at 0.68.
    /// </summary>
    private static Model Table => Model.Of(
        Box(1.4f, 0.08f, 0.8f).At(y: 0.6f).In(Palette.Oak),
        Cylinder(0.04f, 0.6f).AtCorners(0.6f, 0.3f).In(Palette.Ink),
        Ball(0.16f, smooth: true).At(y: 0.84f).In(Palette.Teal));

    public void Take(Shots shots)
    {
        shots.Take("kit-shapes", new Showroom(Exhibits()).Build);
        shots.Take("kit-widgets", root => root.With(Screen(Palette.Leaf, Widgets().Pinned(Anchor.Center))));
        shots.Take("kit-icons", root => root.With(Screen(Theme.Well, Icons().Filling(Theme.Margin))));
    }

    private static Node Screen(Color ground, Node content) => new Node("Screen").With(new Canvas()).On(null, ground).With(content);

    private static IEnumerable<Node> Exhibits() =>
    [
        Box(1, 1, 1).In(Palette.Wall).ToNode("Box").With(Sign()),
        Cone(0.5f, 0.2f, 1).In(Palette.Red).ToNode("Cone"),
        Ball(0.5f).At(y: 0.5f).In(Palette.Leaf).ToNode("Ball"),
        Table.ToNode("Plain"),
        Dressed("Flashing", new Material { FlashAmount = 0.5f }),
        Dressed("See-through", new Material { Color = Palette.Buy, FlashAmount = 0.5f, AlphaMultiplier = 0.6f }),
    ];

    /// <summary>
    /// Uses the same mesh as the exhibit called Plain, so that the material is what differs between
    /// them.
    /// </summary>
    private static Node Dressed(string name, Material material) =>
        new Node(name).With(new MeshRenderer { Mesh = Table.ToMesh(), Material = material });

    /// <summary>
    /// The scale turns 100 canvas units into one unit of the world. The offset puts the sign
    /// halfway up the front face of the unit box it is attached to.
    /// </summary>
    private static Node Sign() => new Node("Sign") { LocalPosition = new Vector3(0, 0.5f, 0.5f), LocalScale = new Vector3(0.01f) }
        .With(new Canvas { InWorld = true })
        .With(Badge(Text("Fragile", color: Palette.Paper), Palette.Red).Pinned(Anchor.Center));

    /// <summary>
    /// The widgets are filled with sample content, including bold markup, wrapping text and a large
    /// sum, so that the sheet shows how they cope with it. The picture gets ToMesh as a method to
    /// call, not a finished mesh.
    /// </summary>
    private static Node Widgets() => PopUpFrame.Card(
        Text("Billable Hours", Theme.TitleText),
        Paragraph("The party of the first part hereby agrees to <b>bold type</b>, wrapped lines and fees of $12,480."),
        Well(Row(Picture(new ModelSprite("table", Table.ToMesh), 96), Text("Oak table, level 3", Theme.SmallText))),
        new Node("Outlined").With(new Label { Text = "+1,235", FontSize = 24, Color = Palette.Gold, Outline = Palette.Ink }),
        ProgressBar(Palette.Buy),
        Row(
            TextButton("Buy", "Buy", Palette.Buy), TextButton("Watch", "Watch", Palette.Video), TextButton("Fire", "Fire", Palette.Red)));

    /// <summary>
    /// Sorting by name keeps an icon easy to find. Dashes and underscores become spaces, which
    /// gives the narrow captions places to wrap.
    /// </summary>
    private static Node Icons() => Grid(96, 80).With(Icon.All.OrderBy(icon => icon.Name)
        .Select(icon => Column(
            Picture(icon, 40),
            Paragraph(icon.Name.Replace('-', ' ').Replace('_', ' '), Label.SmallestFontSize, align: Align.Center)).Spaced(2)));
}
