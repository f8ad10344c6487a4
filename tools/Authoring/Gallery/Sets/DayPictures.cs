/*
 * Follows a half-built office from its first seconds into the evening, then opens a second game
 * for the day plan. The first game is not disposed before that: both last until the method ends.
 */
using BillableHours.Game.Core.Clock;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>The main screen through the day, with its notices and the day plan.</summary>
public sealed class DayPictures : IPictureSet
{
    public void Take(Shots shots)
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        game.Run(12);
        shots.TakeBothSizes("day-morning", game);

        game.RunUntil(() => DigitalClock.Instance.RawTime > 10 * 60, within: 100);
        shots.Take("day-noon", game);

        DigitalClock.Instance.JumpTo(20, 0);
        game.Run(3);
        // The notices are switched on directly, so the picture does not depend on the events that
        // would raise them.
        LevelCoordinator.Instance.offlineLabel.Active = LevelCoordinator.Instance.openedNewWorlObj.Active = true;
        shots.TakeBothSizes("day-night-with-notices", game);

        using var later = OfficeDriving.Open(office: 1);
        DigitalClock.Instance.JumpTo(15, 40);
        later.Step();
        later.Tap("DayPlan/OpenButton");
        later.Run(1);
        shots.TakeBothSizes("day-plan", later);
    }
}
