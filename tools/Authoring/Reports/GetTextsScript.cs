/*
 * Writes the text of each label, then the title and subtitle of each upgradable item in the
 * stage's scenes, to the game's log. The texts verb adds it to an opened office and calls
 * readAllTexts once.
 */
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Items;

namespace BillableHours.Authoring.Reports;

/// <summary>Logs every text of the open scenes, for proofreading.</summary>
public sealed class GetTextsScript : Component
{
    public PointerTarget? eventTrig => Node.Find<PointerTarget>();

    public static List<T> FindAllOfKind<T>() => [.. Stage.Scenes.FindAll<T>()];

    public void readAllTexts()
    {
        FindAllOfKind<Label>().ForEach(label => Log.Info(label.Text));
        foreach (var item in FindAllOfKind<UpgradableItem>())
        {
            Log.Info(item.title);
            Log.Info(item.subtitle);
        }
    }
}
