/*
 * Sends janitors and technicians to chores. TickChores runs LookForChore every five seconds, and
 * StartNotification can run it too. StartActivity then claims a chore from ActivitiesHolder and
 * walks the figure to it, and RemoveLinkedObject ends it and asks for the next. A claim lasts
 * until RemoveLinkedObject hides the chore or GiveUpChore frees it for others.
 */
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Chores;

namespace BillableHours.Game.Staff.Characters;

// How janitors and technicians find work.
public sealed partial class Character
{
    private const float ChoreTickSeconds = 5;

    private float timer = ChoreTickSeconds;

    /// <summary>The chore the figure has claimed.</summary>
    public ActivityObject? linkedActivityObject { get; private set; }

    public bool shouldFinishActivity { get; private set; }

    private bool DoesChores => type is CharacterType.Janitor or CharacterType.Technician;

    private bool IsOnAVisit => currentState == WalkingState || currentState == IdleState || currentState == OccupiedState;

    public bool IsInActivity() => currentState == ActivityWalkingState || currentState == ActivityOccupiedsState;

    /// <summary>Takes the first free chore. Only a chore cuts lunch short, or nobody would ever reach the kitchen.</summary>
    public void StartActivity()
    {
        if (shouldFinishActivity)
        {
            ReturnToDefaultChain();
        }

        if (ActivitiesHolder.Instance.AssignWithType(type) is { } chore)
        {
            LeaveRoom();
            // The old chore is freed only after the new claim, or the search could hand the same
            // one back.
            GiveUpChore();
            linkedActivityObject = chore;
            UpdateNextPoint(chore.waypoint);
            TransitionToState(ActivityWalkingState);
        }
        else if (!IsInDefaultRoute() && !IsOnAVisit)
        {
            // With no chore free, a figure on a visit stays on it, and one that has just finished
            // a chore heads home.
            ReturnToDefaultChain();
        }
    }

    /// <summary>The chore is done.</summary>
    public void RemoveLinkedObject()
    {
        linkedActivityObject?.HideObject();
        linkedActivityObject?.AddTime();
        // Cleared before StartActivity, where GiveUpChore would otherwise mark the hidden chore
        // free again.
        linkedActivityObject = null;
        StartActivity();
    }

    private void TickChores(float deltaTime)
    {
        timer -= deltaTime;
        if (timer < 0)
        {
            timer = ChoreTickSeconds;
            LookForChore();
        }
    }

    private void LookForChore()
    {
        if (DoesChores && !IsInActivity())
        {
            shouldFinishActivity = false;
            StartActivity();
        }
    }

    private void GiveUpChore()
    {
        linkedActivityObject?.IsFree = true;
        linkedActivityObject = null;
    }
}
