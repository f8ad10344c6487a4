using BillableHours.Game.Core.Items;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Staff.Chores;

/// <summary>A spill to mop or a fault to mend. Its node is also the waypoint where the work is done.</summary>
public sealed class ActivityObject : Component
{
    private const float PauseAfterCleaning = 25;
    private const float PauseAfterRepair = 45;
    private const float SquashSeconds = 0.01f;
    private const float GrowSeconds = 0.2f;

    private static readonly Vector3 Squashed = new(0.2f, 0.6f, 0.2f);

    private bool _isFree;

    public Waypoint waypoint
    {
        get => field ?? throw new InvalidOperationException($"{Node} is in no container.");
        private set;
    }

    /// <summary>Shown, and not yet claimed by anybody.</summary>
    public bool IsFree { get => _isFree; set => _isFree = value; }

    public CharacterType type { get; set; }

    public ActivityArrayContainer? linkedContainer { get; set; }

    public UpgradableItem? linkedUpgradable { get; init; }

    public void Initialise() => waypoint = Node.Get<Waypoint>();

    public void ShowObject()
    {
        Node.ScaleTo(Squashed, SquashSeconds);
        Node.Active = true;
        Node.ScaleTo(1, GrowSeconds);
    }

    public void HideObject()
    {
        IsFree = false;
        Node.Active = false;
    }

    /// <summary>Earns the staff a breather before the next chore turns up.</summary>
    public void AddTime() => linkedContainer?.JustFinised(type == CharacterType.Janitor ? PauseAfterCleaning : PauseAfterRepair);
}
