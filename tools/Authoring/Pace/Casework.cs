/*
 * Deals with at most one lawsuit a call, the first in the list that needs an answer, by pressing
 * the same handlers as the screen's buttons. The answer is chosen before the screen is opened and
 * given while it is open.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Authoring.Pace;

/// <summary>Keeps the side lawsuits going: files those with good odds, turns down the rest and collects what was won.</summary>
public static class Casework
{
    private const float GoodOdds = 0.5f;

    public static void AttendTo(ExpeditionPopUpManager screen)
    {
        var index = GameData.current.expeditions.FindIndex(NeedsAttention);
        if (index < 0)
        {
            return;
        }

        Action<int> answer = GameData.current.expeditions[index] switch
        {
            { type: ExpeditionType.Won } => screen.OnClaim,
            { IsFinished: false, chance: >= GoodOdds } => screen.OnFile,
            _ => screen.OnDismiss,
        };
        screen.OnShowPopUp();
        answer(index);
        screen.OnClosePopUp();
    }

    /// <summary>
    /// A lawsuit not yet filed waits until its fee can be paid, even if its odds are poor and it
    /// will only be dismissed.
    /// </summary>
    private static bool NeedsAttention(Expedition lawsuit) =>
        lawsuit.IsFinished || (lawsuit.type != ExpeditionType.InProgress && MoneyManager.Instance.CanBuy(lawsuit.Fee()));
}
