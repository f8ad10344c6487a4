/*
 * Photographs the big case by playing it in one half-built office. The passes follow on from each
 * other: the steps play scenario 0 with good answers and scenario 1 with bad ones, the questions
 * go on from index 2, and the views come last, since they move the camera by hand and do not put
 * it back.
 */
using BillableHours.Content.Courtroom;
using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Story;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Each step of a big case, and every view that its camera can take.</summary>
public sealed class CasePictures : IPictureSet
{
    private const float GlideSeconds = 3.2f;

    public void Take(Shots shots)
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        TakeSteps(shots, game);
        TakeQuestions(shots, game);
        TakeViews(shots, game);
    }

    /// <summary>The questions of every scenario after the two that the steps play.</summary>
    private static void TakeQuestions(Shots shots, GameDriver game)
    {
        // Indexing before skipping keeps the position in the full list: the first scenario here
        // has index 2, which goes into the profile, and its pictures start with
        // case-questions-3-1.
        foreach (var (index, scenario) in CaseFiles.Scenarios.Index().Skip(2))
        {
            UserProfile.current.currentBigCaseScenarioItem = index;
            game.TakeCase();
            game.GoToCourt();
            foreach (var (number, round) in scenario.questions.Index())
            {
                game.TapOn();
                game.Run(GlideSeconds);
                shots.TakeBothSizes($"case-questions-{index + 1}-{number + 1}", game);
                game.Ask(round.good);
            }

            game.TapOn();
            game.TapOn();
            // Leaves by whichever button the verdict shows, with Claim preferred. First throws if
            // neither is there, which stops a run that never reached its verdict.
            game.Press(game.Shown("Verdict", "Claim").Concat(game.Shown("Verdict", "Leave")).First());
        }
    }

    private static void TakeSteps(Shots shots, GameDriver game)
    {
        // Lets the game run before the picture, by default for as long as a camera glide. The
        // flash and the ruling pass shorter times.
        void Shoot(string step, float after = GlideSeconds)
        {
            game.Run(after);
            shots.TakeBothSizes($"case-{step}", game);
        }

        game.OpenCaseOffer();
        Shoot("1-offer");
        game.Tap("BigCase/Take");
        Shoot("2-story");
        game.TapOn();
        Shoot("3-choice");
        game.Tap("GoToCourt");
        Shoot("4-opening");
        game.TapOn();
        foreach (var (number, round) in CaseFiles.Scenarios[0].questions.Index())
        {
            Shoot($"5-questions-{number + 1}");
            game.Ask(round.good);
            Shoot($"6-answer-{number + 1}");
            game.Tap("TapCanvas");
            Shoot($"7-flash-{number + 1}", after: 0.4f);
        }

        Shoot("8-ruling", after: 1.25f);
        game.TapOn();
        Shoot("9-won");
        game.Tap("Verdict/Claim");

        game.TakeCase();
        game.GoToCourt();
        // A starting chance of zero and bad answers throughout lead to the lost verdict, whose
        // Leave button is tapped below.
        BigCaseChance.Instance.SetInitialChance(0);
        game.CrossExamine(CaseFiles.Scenarios[1], round => round.bad);
        Shoot("9-lost");
        game.Tap("Verdict/Leave");
    }

    private static void TakeViews(Shots shots, GameDriver game)
    {
        game.TakeCase();
        game.Run(GlideSeconds);
        var camera = BigCaseCamera.Instance;
        Node[] holders =
        [
            camera.officeStartPoints, camera.officeEndPoints,
            camera.judgePoints, camera.lawyerPoints, camera.victimPoints, camera.donePoints,
        ];
        // One numbering runs through the children of the six holders and ends with the courtroom
        // start, so a view added to an early holder renames the pictures after it.
        foreach (var (index, view) in holders.SelectMany(holder => holder.Children).Append(camera.startCourtroom).Index())
        {
            (camera.Node.Position, camera.Node.Rotation) = (view.Position, view.Rotation);
            shots.TakeBothSizes($"case-view-{index:00}-{view.Name.ToLowerInvariant()}", game);
        }
    }
}
