/*
 * Reads each JSON file through the code that play uses, then takes every case from its story to
 * its verdict at two screen sizes and searches the screen after each step. Both tests gather their
 * faults and fail once at the end, so that one run names them all. The steps in court must keep
 * their order, since each tap or question brings up what the next inspection looks at. Texts that
 * a single hearing would not show are put into the subtitles by Say.
 */
using BillableHours.Authoring.Gallery;
using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Content.Courtroom;
using BillableHours.Content.Progression;
using BillableHours.Content.Screens.Sponsors;
using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Staging;

namespace BillableHours.Tests.Content.Check;

/// <summary>The authored files read whole, and what they say fits where the screens show it.</summary>
public sealed class DataCheck
{
    // Rounding in the layout may put an edge a hair beyond the screen.
    private const float Tolerance = 0.5f;

    /// <summary>Each file, read as play reads it.</summary>
    private static readonly Dictionary<string, Func<object>> Readers = new()
    {
        ["bonuses.json"] = OfficeCatalogs.Build,
        ["staff.json"] = OfficeCatalogs.Build,
        ["worlds.json"] = () => WorldCatalog.Worlds,
        ["furniture.json"] = () => Caption.AllIn("furniture.json"),
        ["rooms.json"] = () => Caption.AllIn("rooms.json"),
        ["scenarios.json"] = () => CaseFiles.Scenarios,
        ["judge.json"] = () => CaseFiles.JudgeLines,
        ["cards.json"] = () => Collectables.AllCards,
        ["inventions.json"] = () => Collectables.AllInventions,
        ["sponsors.json"] = () => Sponsor.All,
        ["prose.json"] = () => DataFile.Json<Dictionary<string, string>>("prose.json"),
        ["tutorial.json"] = () => DataFile.Json<Dictionary<string, string>>("tutorial.json"),
    };

    [Fact]
    public void Every_data_file_reads_whole()
    {
        // A new JSON file without a reader fails here, and so does a reader whose file is gone.
        Assert.Equal(DataFile.Names.Where(name => name.EndsWith(".json", StringComparison.Ordinal)).Order(), Readers.Keys.Order());
        List<string> faults = [];
        foreach (var read in Readers.Values)
        {
            try
            {
                read();
            }
            catch (InvalidDataException fault)
            {
                // Only faults in the data are gathered; any other exception ends the test at once.
                faults.Add(fault.Message);
            }
        }

        // Two files can share a reader, as bonuses.json and staff.json do, and would then report
        // the same fault twice.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void Every_text_of_every_case_fits_where_it_is_shown(int width, int height)
    {
        using var game = OfficeDriving.Open();
        game.Stage.Screen.Resize(width, height);
        var judge = CaseFiles.JudgeLines;
        List<string> faults = [];
        foreach (var (index, scenario) in CaseFiles.Scenarios.Index())
        {
            // Set before the case is taken, since this index chooses which one it is.
            UserProfile.current.currentBigCaseScenarioItem = index;
            game.TakeCase();
            Inspect(scenario.clientName, "the story");
            game.GoToCourt();
            Say(scenario.clientName, "the judge's opening", judge.judgeStart.Select(line => line.question));
            foreach (var (number, round) in scenario.questions.Index())
            {
                game.TapOn();
                Inspect(scenario.clientName, $"question {number + 1}");
                game.Ask(round.good);
                // Only the good question was asked, but all three answers are shown in turn,
                // because the longest may be one that this hearing never reaches.
                Say(scenario.clientName, $"the answers to question {number + 1}", [round.answerMedium, round.answerBad, round.answerGood]);
            }

            game.TapOn();
            Say(scenario.clientName, "the verdict", judge.judgeVertictWin.Concat(judge.judgeVertictLoose).Select(line => line.question));
            game.TapOn();
            // The test does not know how the verdict fell, so it presses Claim if that is shown
            // and otherwise Leave. With neither on the screen, First throws.
            game.Press(game.Shown("Verdict", "Claim").Concat(game.Shown("Verdict", "Leave")).First());
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void Say(string client, string step, IEnumerable<string> lines)
        {
            foreach (var line in lines)
            {
                BigCaseTextReveal.Instance.SetText(line);
                Inspect(client, step);
            }
        }

        void Inspect(string client, string step)
        {
            // The game has to run on before the search, so that the layout can take up the text
            // that was just set.
            game.Run(1);
            var place = $"The case of {client}, {step}, at {width}x{height}:";
            faults.AddRange(UnreadableTextFinder.Search(game.Stage).Select(each => $"{place} \"{each.Label.Text}\" {each.Fault}"));
            faults.AddRange(Crowded(game.Stage).Select(fault => $"{place} {fault}"));
        }
    }

    /// <summary>A panel that a long text has grown beyond the screen, or into another panel.</summary>
    private static IEnumerable<string> Crowded(Stage stage)
    {
        var screen = new Frame(Vector2.Zero, stage.Screen.Size);
        var chance = BigCaseChance.Instance;
        // Panels that are hidden or lie wholly outside the screen are dropped first, so one that
        // is parked out of view is no fault, while one that lies across the edge is.
        var panels = new (string Name, Node Node)[]
            {
                ("the chance", chance.canvasGroup.Node),
                ("the brief", chance.shortDescription.Node),
                ("the subtitles", BigCaseTextReveal.Instance.Node),
                ("the questions", QuestionsPopupManager.Instance.clue.Node.Ancestors().First(node => node.Name == "Card")),
            }
            .Select(panel => (panel.Name, Frame: panel.Node.Rect.ScreenFrame, panel.Node))
            .Where(panel => IsShown(panel.Node) && panel.Frame.Overlaps(screen))
            .ToList();
        foreach (var (index, panel) in panels.Index())
        {
            // On a screen 540 wide, a right edge at 540.4 still passes and one at 541 is a fault.
            if (!Vector2.LessThanOrEqualAll(screen.Min, panel.Frame.Min + new Vector2(Tolerance))
                || !Vector2.LessThanOrEqualAll(panel.Frame.Max, screen.Max + new Vector2(Tolerance)))
            {
                yield return $"{panel.Name} runs off the screen";
            }

            // Looking only at the panels further down the list compares each pair once and no
            // panel with itself.
            foreach (var other in panels.Skip(index + 1).Where(other => other.Frame.Overlaps(panel.Frame)))
            {
                yield return $"{panel.Name} runs into {other.Name}";
            }
        }
    }

    /// <summary>
    /// An active node can still be invisible, because it has no size or because a CanvasGroup on it
    /// or on any ancestor has faded it out.
    /// </summary>
    private static bool IsShown(Node node) =>
        node.ActiveInHierarchy && node.Rect.ScreenFrame.Size is { X: > 0, Y: > 0 }
        && !node.Ancestors().Prepend(node).Any(each => each.Find<CanvasGroup>() is { Alpha: <= 0 });
}
