/*
 * Finds the picture sets by reflection, narrows them by the filter and runs each in turn. They
 * share one window and one renderer through a single Shots, which also gets the folder and the
 * picture filter. A set that throws is reported and the rest still run, but the exit code becomes
 * 1.
 */
using System.CommandLine;
using BillableHours.Desktop;
using BillableHours.Desktop.Windowing;

namespace BillableHours.Authoring.Gallery;

/// <summary>Writes named pictures of rooms, figures and screens through the real renderer.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "SET or SET/PICTURE: only the sets, and the pictures in them, whose names contain these texts.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Write pictures of the game as PNG files.") { folder, only };
        // "Room/Desk" becomes a set filter and a picture filter. Splitting the empty default still
        // gives one empty text, so filter[0] exists and matches every set.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only).Split('/')));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] filter)
    {
        var all =
            typeof(IPictureSet).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IPictureSet))).ToList();
        var chosen = all.FindAll(type => type.Name.Contains(filter[0], StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No set matches. There are: {string.Join(", ", all.Select(type => type.Name))}");
            return 1;
        }

        folder.Create();
        using var window = new GlWindow("The gallery");
        var shots = new Shots(new Renderer(window.Gl), folder, filter.ElementAtOrDefault(1) ?? "");
        // Counts failures instead of stopping at the first, because TryTake does the work and must
        // run for every set.
        return chosen.Count(set => !TryTake(set, shots)) == 0 ? 0 : 1;
    }

    private static bool TryTake(Type set, Shots shots)
    {
        try
        {
            (Activator.CreateInstance(set) as IPictureSet)?.Take(shots);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{set.Name} failed: {exception}");
            return false;
        }
    }
}
