using BillableHours.Desktop;
using BillableHours.Desktop.Windowing;

namespace BillableHours.Authoring.Gallery;

/// <summary>Photographs a game as it stands, and warns of any text that does not fit.</summary>
public sealed class Shots(Renderer renderer, DirectoryInfo folder, string only)
{
    public const int PhoneWidth = 540;
    public const int PhoneHeight = 960;

    /// <summary>The first window and one of a phone's shape, with the ending of their pictures' names.</summary>
    public static IReadOnlyList<(string Suffix, int Width, int Height)> BothSizes { get; } =
        [("", GlWindow.FirstWidth, GlWindow.FirstHeight), ("-phone", PhoneWidth, PhoneHeight)];

    public void Take(string name, GameDriver game, int width = GlWindow.FirstWidth, int height = GlWindow.FirstHeight)
    {
        if (!IsWanted(name))
        {
            return;
        }

        Resize(game.Stage, width, height);
        var path = Path.Combine(folder.FullName, name + ".png");
        File.WriteAllBytes(path, renderer.Photograph(game.Stage, width, height));
        Console.WriteLine(path);
        foreach (var (label, fault) in UnreadableTextFinder.Search(game.Stage))
        {
            Console.WriteLine($"warning: in {name}, \"{label.Text}\" {fault} in {label.Node}");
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
