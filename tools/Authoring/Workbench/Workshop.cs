using BillableHours.Authoring.Harnesses;
using BillableHours.Content;
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Loading;

namespace BillableHours.Authoring.Workbench;

/// <summary>The game as a developer has it: with the harness scenes added, and the panel over each of them and each office.</summary>
public static class Workshop
{
    /// <param name="log">The log that the game will write to, which the panel shows.</param>
    /// <param name="harness">The harness scene to begin with, in place of the current office.</param>
    public static GameDefinition Define(RecordingLogger log, string? harness = null)
    {
        var game = GameContent.Define();
        var scenes = game.Scenes.ToDictionary();
        foreach (var name in OfficeDesign.All.Select(office => office.SceneName))
        {
            scenes[name] = game.Scenes[name]
                + (root => root.AddChild(DeveloperPanel.Build(log, [Scenes(OfficeKeys()), .. OfficeCommands.For(root)])));
        }

        foreach (var (name, recipe) in HarnessScenes.All)
        {
            scenes[name] = root => root.AddChild(
                DeveloperPanel.Build(log, [Scenes([("Back to the office", () => Load(LoadingSceneStart.SceneName))]), recipe(root)]));
        }

        return game with { Title = $"{game.Title} (authoring)", Scenes = scenes, FirstScene = harness ?? game.FirstScene };
    }

    /// <summary>Stores every office, open and with a share of it built and staffed, and makes one the current office.</summary>
    public static void PrepareSaves(SimulatedMachine machine, int office, float share)
    {
        foreach (var each in OfficeDesign.All)
        {
            if (share > 0)
            {
                OfficeDriving.Open(each.Index, machine: machine).Grown(share).Dispose();
            }
            else
            {
                machine.Store(GameManager.KeyOf(each.SceneName), new GameData { firstOpen = false });
            }
        }

        machine.Store(
            UserProfileManager.path, new UserProfile { currentWorld = office, numberOfOpenedWorlds = OfficeDesign.All.Count });
    }

    private static CommandGroup Scenes(IEnumerable<(string, Action)> offices) =>
        new("Scenes", [.. offices, .. HarnessScenes.All.Keys.Select(name => ($"Harness: {name}", (Action)(() => Load(name))))]);

    private static IEnumerable<(string, Action)> OfficeKeys() =>
        OfficeDesign.All.Select(office => (office.SceneName, (Action)(() => UserProfileManager.Instance?.LoadScene(office.Index))));

    private static void Load(string scene)
    {
        GameManager.Instance?.Save();
        Stage.Current.Scenes.Load(scene);
    }
}
