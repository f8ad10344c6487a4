using BillableHours.Game.Core.Items;

namespace BillableHours.Authoring.Ids;

/// <summary>Makes a fresh id for the item on its node.</summary>
public sealed class Guid : Component
{
    public string guidAsString { get; private set; } = "";

    /// <summary>The item whose id was last set.</summary>
    public UpgradableItem? linkedUpradable { get; private set; }

    public System.Guid guid => guidAsString.Length > 0 ? System.Guid.Parse(guidAsString) : System.Guid.Empty;

    public void Generate() => guidAsString = System.Guid.NewGuid().ToString();

    public void HardReset()
    {
        Generate();
        linkedUpradable = Node.Get<UpgradableItem>();
        linkedUpradable.uniqueId = guidAsString;
    }
}
