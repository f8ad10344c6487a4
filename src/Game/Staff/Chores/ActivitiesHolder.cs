using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Staff.Chores;

/// <summary>The office's chores by the kind of staff that does them. Its children are the containers.</summary>
public sealed class ActivitiesHolder : Component
{
    private Dictionary<CharacterType, ActivityArrayContainer> containersDict = [];

    public static ActivitiesHolder Instance => Singles.Require<ActivitiesHolder>();

    public bool CanAssign(CharacterType type) => containersDict[type].CanAssign();

    /// <summary>Claims a free chore, if there is one.</summary>
    public ActivityObject? AssignWithType(CharacterType type) => containersDict[type].Assign();

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        containersDict = [];
        foreach (var container in Node.Children.Select(child => child.Get<ActivityArrayContainer>()))
        {
            container.Initialize();
            containersDict.Add(container.type, container);
        }
    }
}
