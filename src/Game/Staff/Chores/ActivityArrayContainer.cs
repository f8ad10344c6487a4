using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Staff.Chores;

/// <summary>The chores of one kind of staff, which turn up one after another. They are its children.</summary>
public sealed class ActivityArrayContainer : Component, IUpdatable
{
    private const float RevealSeconds = 15;

    private List<ActivityObject> activitiesList = [];
    private float timer = RevealSeconds;
    private int index;

    /// <summary>The work place whose work time each chore takes.</summary>
    public required ClickableSector linkedSector { get; init; }

    public required CharacterType type { get; init; }

    public void Initialize()
    {
        activitiesList = [.. Node.Children.Select(child => child.Get<ActivityObject>())];
        foreach (var chore in activitiesList)
        {
            chore.Initialise();
            (chore.type, chore.linkedContainer, chore.waypoint.sector) = (type, this, linkedSector);
            chore.HideObject();
        }

        activitiesList.Shuffle();
    }

    public bool CanAssign() => activitiesList.Exists(chore => chore.IsFree);

    public ActivityObject? Assign()
    {
        var claimed = activitiesList.Find(chore => chore.IsFree);
        claimed?.IsFree = false;
        return claimed;
    }

    /// <summary>Reveals the next chore in turn, unless it is still there from last time.</summary>
    public void ShowRandom()
    {
        index = (index + 1) % activitiesList.Count;
        if (activitiesList[index] is { Node.Active: false } chore)
        {
            chore.IsFree = true;
            chore.ShowObject();
        }
    }

    /// <summary>Puts off the next reveal.</summary>
    public void JustFinised(float time) => timer += time;

    public void Update(float deltaTime)
    {
        timer -= deltaTime;
        if (timer < 0)
        {
            ShowRandom();
            timer = RevealSeconds;
        }
    }
}
