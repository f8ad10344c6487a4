using BillableHours.Desktop;
using BillableHours.Desktop.Windowing;

namespace BillableHours.Authoring.Gallery;

/// <summary>
/// Photographs a game as it stands, and warns of any text that does not fit and of anything pressable that is off the screen.
/// Without a renderer it takes no pictures, and only gathers the widgets out of reach, so that the tests can run every set.
/// </summary>
public sealed class Shots(Renderer? renderer, DirectoryInfo? folder, string only = "")
{
    private readonly List<string> outOfReach = [];

    public const int PhoneWidth = 540;
    public const int PhoneHeight = 960;

    /// <summary>The first window and one of a phone's shape, with the ending of their pictures' names.</summary>
    public static IReadOnlyList<(string Suffix, int Width, int Height)> BothSizes { get; } =
        [("", GlWindow.FirstWidth, GlWindow.FirstHeight), ("-phone", PhoneWidth, PhoneHeight)];

    /// <summary>Each as "picture: widget at frame".</summary>
    public IReadOnlyList<string> OutOfReach => outOfReach;

    public void Take(string name, GameDriver game, int width = GlWindow.FirstWidth, int height = GlWindow.FirstHeight)
    {
        if (!IsWanted(name))
        {
            return;
        }

        Resize(game.Stage, width, height);
        var faults = OutOfReachFinder.Search(game.Stage)
            .Select(each => $"{name}: {each.Widget} spans {each.Frame.Min} to {each.Frame.Max} of a {width} by {height} screen")
            .ToList();
        outOfReach.AddRange(faults);
        if (renderer is not null && folder is not null)
        {
            var path = Path.Combine(folder.FullName, name + ".png");
            File.WriteAllBytes(path, renderer.Photograph(game.Stage, width, height));
            Console.WriteLine(path);
            faults.ForEach(fault => Console.WriteLine($"warning: in {fault}, out of reach"));
            foreach (var (label, fault) in UnreadableTextFinder.Search(game.Stage))
            {
                Console.WriteLine($"warning: in {name}, \"{label.Text}\" {fault} in {label.Node}");
            }
        }

        Resize(game.Stage, GlWindow.FirstWidth, GlWindow.FirstHeight);
    }

    public void TakeBothSizes(string name, GameDriver game)
    {
        foreach (var (suffix, width, height) in BothSizes)
        {
            Take(name + suffix, game, width, height);
        }
    }

    /// <summary>A scene made for this one picture, such as a <see cref="Showroom"/>.</summary>
    public void Take(string name, Action<Node> scene, int width = GlWindow.FirstWidth, int height = GlWindow.FirstHeight)
    {
        if (IsWanted(name))
        {
            using var game = GameDriver.Of(scene);
            Take(name, game, width, height);
        }
    }

    private static void Resize(Stage stage, int width, int height)
    {
        stage.Step(0);
        stage.Screen.Resize(width, height);
        stage.Step(0);
    }

    private bool IsWanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
}
