/*
 * Drives a simulated game through its offices in turns and hands back a diary for each stay. The
 * constructor brings the first office up and finishes the tutorial; after that the caller
 * alternates between playing an office and moving to the next. Time is read from the simulated
 * machine's clock, so the measures do not depend on how fast the run goes.
 */
using BillableHours.Content;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Authoring.Pace;

/// <summary>The real game from a new profile, played by a <see cref="Buyer"/> who is never away and watches no video.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>The buyer makes at most one purchase in this time.</summary>
    private const float TurnSeconds = 1;
    /// <summary>
    /// Counted in simulated hours since entry; a stay that goes beyond it ends in a
    /// TimeoutException rather than an endless loop.
    /// </summary>
    private const double LongestStayHours = 24;

    private readonly GameDriver game;
    private readonly TextWriter output;
    private DateTimeOffset enteredAt;

    /// <summary>Starts the game and follows the tutorial.</summary>
    public Playthrough(int seed, TextWriter output)
    {
        this.output = output;
        game = new GameDriver(GameContent.Define(), new SimulatedMachine { Seed = seed }).RunUntilOffice();
        // Set before the tutorial, so the time spent on it belongs to the first stay.
        enteredAt = Now;
        game.RunUntil(game.IsInTutorial);
        game.FinishTutorial();
        game.FrameSeconds = Stage.LongestFrame;
    }

    private DateTimeOffset Now => game.Machine.Clock.GetUtcNow();

    /// <summary>
    /// Worlds are counted from 0: in world 0 the stay ends once two are open.
    /// </summary>
    public OfficeDiary PlayUntilNextOfficeOpens() =>
        PlayUntil(() => UserProfile.current.numberOfOpenedWorlds > UserProfile.current.currentWorld + 1);

    public OfficeDiary PlayUntilComplete() => PlayUntil(() => LevelCoordinator.Instance.currentPercentage >= 1);

    public void MoveToNextOffice()
    {
        UserProfileManager.Instance?.LoadScene(UserProfile.current.currentWorld + 1);
        // Waits for the old office's coordinator to go first, so that the wait for an office below
        // cannot be met by the one being left.
        game.RunUntil(() => Singles.Find<LevelCoordinator>() is null);
        game.RunUntilOffice();
        enteredAt = Now;
    }

    public void Dispose() => game.Dispose();

    private static void ClaimGoal()
    {
        if (AchievementReceivedPopupManager.Instance is { claimButtonRect.ActiveInHierarchy: true } announcement)
        {
            announcement.ClaimReward();
        }
    }

    private OfficeDiary PlayUntil(Func<bool> isDone)
    {
        var (diary, cases, office) = (new OfficeDiary(output), game.Find<ExpeditionPopUpManager>(), game.Stage.Scenes.Active.Name);
        diary.WriteHeading(office);
        while (!isDone())
        {
            if ((Now - enteredAt).TotalHours > LongestStayHours)
            {
                throw new TimeoutException($"{office} is stuck at {LevelCoordinator.Instance.currentPercentage:P0}.");
            }

            // The purchase comes before the run, so its effects have a turn to play out before the
            // diary looks. A choice that cannot be paid yet is left, and chosen afresh next turn.
            if (Buyer.Choose(out var isShortOfEnergy) is { IsAffordable: true } purchase)
            {
                purchase.Make();
                diary.NotePurchase(isShortOfEnergy);
            }

            game.Run(TurnSeconds);
            ClaimGoal();
            Casework.AttendTo(cases);
            diary.Observe((Now - enteredAt).TotalSeconds);
        }

        diary.WriteSummary();
        return diary;
    }
}
