/*
 * Connects the office with its side lawsuits and its pay for time away. The start-up sequence
 * calls the offline offer and then the expedition catch-up, both after the income is recalculated,
 * because the pay and new lawsuits are drawn from it. During play, Update runs TickExpeditions
 * once per elapsed second and CountDownToNextOffer on each frame.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Progression.Expeditions;
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Game.Core.Office;

// What the office owes the side features: their share of the start-up, and the side lawsuits' timers.
public sealed partial class LevelCoordinator
{
    private const float LeastAwayRate = 14.2f;
    private const float MostAwayRate = 18;
    private const double DebugSecondsAway = 60_000;
    private const float SaveCountdown = 10;
    private const float FirstOfferDelay = 30;
    private const float OfferInterval = 45;

    private float timer = SaveCountdown;
    private float additionalExpeditionTimer = FirstOfferDelay;

    private static void CatchUpExpeditions(double secondsAway)
    {
        GameData.current.CheckExpeditions();
        Singles.Find<ExpeditionPopUpManager>()?.DeductOfflineSeconds(secondsAway);
        Singles.Find<ExpeditionPopUpManager>()?.UpdateNotifications();
    }

    private void OfferOfflineEarnings(double secondsAway)
    {
        // Not on a first visit, where the pop-up would cover what the tutorial points at.
        var seconds = Stage.Platform.IsDebugBuild && !GameData.current.firstOpen ? DebugSecondsAway : secondsAway;
        var popUp = Singles.Find<OfflinePopupManager>();
        // Set before the pop-up is shown.
        popUp?.offlineSecondsPassed = seconds;
        popUp?.ShowOfflinePopUp(hourlyIncome * Stage.Random.Range(LeastAwayRate, MostAwayRate), seconds);
    }

    private void TickExpeditions(float deltaTime)
    {
        foreach (var expedition in GameData.current.expeditions)
        {
            if (expedition.type != ExpeditionType.InProgress)
            {
                continue;
            }

            // The step is one second, not deltaTime, because Update calls this method once for
            // each whole second played.
            if (expedition.CountDown(1))
            {
                Singles.Find<ExpeditionPopUpManager>()?.UpdateNotifications();
                GameManager.Instance?.Save();
            }
            else if ((timer -= deltaTime) <= 0)
            {
                timer = SaveCountdown;
                GameManager.Instance?.Save();
            }
        }
    }

    private void CountDownToNextOffer(float deltaTime)
    {
        if ((additionalExpeditionTimer -= deltaTime) <= 0)
        {
            // Restarts even when the clock refuses or no place is free, so a missed offer is not
            // retried for another 45 seconds.
            additionalExpeditionTimer = OfferInterval;
            if (Singles.Find<DigitalClock>()?.CanSpawnLawyer() == true)
            {
                GameData.current.TryToAddNewExpedition();
            }
        }
    }
}
