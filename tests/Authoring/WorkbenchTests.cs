/*
 * Works the developers' panel of a simulated office by pressing its keys. The tests rely on the
 * order of the command keys: the first six open scenes, and those after them act on the office.
 * Open prepares the save with a share of the office done and waits until the office is running.
 */
using BillableHours.Authoring.Harnesses.Figures;
using BillableHours.Authoring.Workbench;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Progression.DailyCalendar;
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Tests.Authoring;

public sealed class WorkbenchTests
{
    [Fact]
    public void Every_command_of_an_office_runs_from_its_key()
    {
        using var game = Open(share: 0.5f);
        // What must hold right after a key is pressed. A key without an entry only has to run.
        // Each entry is removed when its key comes up, so one that is left at the end belongs to a
        // command that is no longer on the panel.
        var effects = new Dictionary<string, Func<bool>>
        {
            ["Jump to 19:52"] = () => DigitalClock.Instance.RawTime > (19 * 60) + 52,
            ["Fast time"] = () => game.Stage.TimeScale == 3,
            ["Daily calendar"] = game.IsOpen<DailyRewardsPopupManager>,
            ["Pose everywhere"] = () => game.Find<AnimationTester>().testCharacters.Count > 50,
            ["Clear poses"] = () => !game.Stage.Scenes.FindAll<TestCharacter>().Any(),
            ["Go to the kitchen"] = () => game.Find<CharTest>().Node.Get<Character>().GetCurentScenario() is not null,
            ["Clear objects"] = () => game.Find<CharTest>().Node.FindAll<MeshRenderer>().Count() == 1,
            ["Copy objects"] = () => Shows(game, "Mop"),
            ["Inspect work place"] = () => Shows(game, "sectorType = "),
            ["Add up upgrades"] = () => Shows(game, "total money needed = "),
            ["Rebuild goals"] = () => Shows(game, "to level"),
            ["Videos on or off"] = () => Shows(game, "available: False"),
        };

        // Last, since it leaves nobody for the other commands to act on.
        foreach (var key in Keys(game).Skip(6).OrderBy(key => key == "Start over"))
        {
            game.Press("Commands/" + key);
            // For a key without an entry Remove gives false, and the assertion passes without
            // calling shows.
            Assert.True(!effects.Remove(key, out var shows) || shows(), key);
        }

        Assert.Empty(effects);
        // Start over came last and must have brought the office down from the prepared share of
        // 0.5.
        Assert.InRange(LevelCoordinator.Instance.currentPercentage, 0, 0.1f);
    }

    [Fact]
    public void Every_scene_opens_from_its_key_and_runs_its_own_commands()
    {
        using var game = Open();
        foreach (var key in Keys(game).Take(6))
        {
            game.Press("Commands/" + key);
            if (key.StartsWith("Harness"))
            {
                Assert.EndsWith(game.Stage.Scenes.Active.Name, key);
                // The active scene is now the harness, so these are its own keys, without the
                // first four. The way back is pressed separately, once they have all run.
                Keys(game).Skip(4).ToList().ForEach(game.Press);
                game.Press("Back to the office");
            }

            game.RunUntilOffice();
            // The way back from a harness leads to Summit Tower, while any other key must open the
            // scene that bears its name.
            Assert.Equal(key.StartsWith("Harness") ? "Summit Tower" : key, game.Stage.Scenes.Active.Name);
        }
    }

    [Theory]
    [InlineData("Effects", "Move to", "Sprites out", "One by one", "With rotation", "Money cloud", "Show spinner", "Hide spinner",
        "Flash the furniture", "Flights", "FlightTest/Money", "FlightTest/Gems", "FlightTest/Cross")]
    [InlineData("Controls", "To exhibit 14", "To the top", "OthersTab", "Off", "On", "Plain settings", "PlainSettings/Cross",
        "Show alert", "Alert/Cross")]
    [InlineData("Theme", "Apply the theme")]
    public void A_bench_can_be_worked_beside_the_panel_and_removed(string bench, params string[] keys)
    {
        using var game = Open();
        game.Press($"{bench} bench");
        Array.ForEach(keys, key => game.Press($"Bench/{key}"));
        // Lets what the keys have started play on for a while before the bench is taken away.
        game.Run(5);
        game.Press("Bench/Remove");
        game.Press("Fold");
        game.Press("Unfold");
        Assert.Empty(game.Stage.Scenes.Active.Root.Child("Tools").Child("Bench").Children);
    }

    private static GameDriver Open(float share = 0)
    {
        var machine = new SimulatedMachine();
        Workshop.PrepareSaves(machine, office: 0, share);
        return new GameDriver(Workshop.Define(machine.Log), machine).RunUntilOffice();
    }

    /// <summary>
    /// The names are copied into a list, so a loop over them goes on undisturbed when a key changes
    /// the panel.
    /// </summary>
    private static List<string> Keys(GameDriver game) => [.. game.Widget("Commands").FindAll<Button>().Select(key => key.Node.Name)];

    private static bool Shows(GameDriver game, string text) =>
        game.Widget("Developer").FindAll<Label>().Any(label => label.Text.Contains(text));
}
