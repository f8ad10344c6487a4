/*
 * Fills the open office's lawsuit list up to a cap, all at once on opening and singly during play.
 */
using BillableHours.Game.Core.Office;
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Game.Core.Records;

// Keeps the list of side lawsuits supplied with offers. Nothing here saves.
public sealed partial class GameData
{
    private const int SmallestCap = 3;

    /// <summary>
    /// Five lawyer links and two lawsuits leave 3 places; with one link the cap stays 3. A longer
    /// stored list gives a negative number, which counts as full.
    /// </summary>
    private int FreePlaces => Math.Max(lawyersLinks.Count, SmallestCap) - expeditions.Count;

    public void TryToAddNewExpedition()
    {
        Log.Info("trying to add adding new");
        if (FreePlaces > 0)
        {
            Log.Info("added");
            expeditions.Add(ExpeditionOffers.Draw(LevelCoordinator.Instance.hourlyIncome, Stage.Current.Random));
        }
    }

    public void CheckExpeditions()
    {
        while (FreePlaces > 0)
        {
            TryToAddNewExpedition();
        }
    }
}
