/*
 * Builds two groups of panel keys. Poses attaches an AnimationTester to the given root at once and
 * wires the keys to it. TestFigure builds nothing until a key is pressed: each key goes through
 * the local Test, which brings the figure in the first time, reuses it afterwards and turns the
 * camera to it every time. It needs the spawner and the camera controller to exist by that first
 * press.
 */
using BillableHours.Authoring.Workbench;
using BillableHours.Content.Figures;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>The panel's keys for trying figures out.</summary>
internal static class FigureCommands
{
    public static CommandGroup Poses(Node root)
    {
        var tester = root.AddChild("Poses").Add(new AnimationTester
        {
            testChar = new(() => Stage.Current.Random.Pick(Cast.Clients).Build().Add(new TestCharacter())),
        });
        return new(
            "Poses",
            ("Pose everywhere", tester.SetUp),
            ("Restart poses", () => tester.testCharacters.ForEach(figure => figure.Restart())),
            ("Clear poses", tester.Clear));
    }

    /// <summary>The first key pressed brings the figure into the office.</summary>
    public static CommandGroup TestFigure(Node office)
    {
        // Shared by all the keys of this group, so they command the same figure.
        CharTest? test = null;
        return new(
            "Test figure",
            ("Talk", () => Test().OnStartTalking()),
            ("Walk", () => Test().OnStartWalking()),
            ("Patrol", () => Test().PatrolDefault()),
            ("Go to its room", () => Test().GoToDefault()),
            ("Go to the kitchen", () => Test().GoToArea1()),
            ("Clear objects", () => Holding(Test().ClearObjects)),
            ("Copy objects", () => Holding(Test().CopyObjects)));

        CharTest Test()
        {
            test ??= BringIn(office);
            CameraController.Instance.FocusExactlyOnItem(test.Node);
            return test;
        }

        // Naming the method on Test() already brings the figure in, so it exists before the change
        // runs. The log then lists what the array holds afterwards.
        void Holding(Action change)
        {
            change();
            Log.Info($"It can hold: {string.Join(", ", Test().Node.Get<Character>().objectsArray.Select(held => held.Name))}");
        }
    }

    // It starts as a bare look, and takes its body, its gait and its things from a janitor.
    private static CharTest BringIn(Node office)
    {
        // The technical room serves as both the starting place and the default play area.
        var (home, look) = (CharacterSpawner.Instance.technicalRoom, Figure.Build(Looks.Investor).Named("Test figure"));
        look.At(home.GetEntryPoint().Node.Position)
            .Add(new Character { defaultPlayArea = home, objectsArray = [.. Figure.CarriedBy(look)] });
        // CharTest finds the Character through its node, so it joins the node that already carries
        // one. The janitor is built only as a source to copy from and is not added to the office.
        var test = office.AddChild(look).Add(new CharTest
        {
            animationClip = Clips.Talk,
            walkingClip = Clips.Walk,
            visitingArea = CharacterSpawner.Instance.kitchen,
            copyFromCharacter = Cast.Janitors[0].Build().Get<Character>(),
        });
        test.CopyObjects();
        return test;
    }
}
