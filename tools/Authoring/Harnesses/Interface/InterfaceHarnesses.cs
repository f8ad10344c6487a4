using BillableHours.Content;
using BillableHours.Content.Screens;
using BillableHours.Content.Widgets;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Authoring.Harnesses.Interface;

/// <summary>Benches for the interface pieces that no office uses. Each is a canvas to add to the root of a running office.</summary>
public static class InterfaceHarnesses
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        ["Effects"] = EffectsBench.Build,
        ["Controls"] = ControlsBench.Build,
        ["Theme"] = ThemeBench.Build,
    };

    /// <summary>A card on a canvas of its own, which its cross removes.</summary>
    internal static Node Bench(string title, params IEnumerable<Node> body)
    {
        var canvas = new Node(title).With(new Canvas { Order = CanvasOrders.Tutorial });
        var heading = Row(Text(title, Theme.TitleText).Flexible(), IconButton("Remove", "close", Palette.Trim).OnClick(canvas.Destroy));
        return canvas.With(PopUpFrame.Card(heading, body).Pinned(Anchor.Center));
    }

    internal static Node Key(string word, Action action) => CommandButton(word, height: 44, action).Flexible();
}
