/*
 * Turns the start and end of a clock event into movement, chosen by the pair of figure type and
 * event. Pairs not listed do nothing. Support staff break off at once for lunch, while a lawyer
 * away from the default route has lunch or the toilet postponed in stackedArea, which
 * ReturnToDefaultChain visits later.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Staff.Characters;

// How each kind of figure answers the clock.
public sealed partial class Character
{
    public void StartNotification(TimeEventType timeEventType)
    {
        var spawner = CharacterSpawner.Instance;
        switch (type, timeEventType)
        {
            case (CharacterType.Janitor or CharacterType.Technician, TimeEventType.Lunch):
                GoToRoom(spawner.kitchen);
                break;
            case (CharacterType.Janitor, TimeEventType.Cleaning) or (CharacterType.Technician, TimeEventType.FixTechnical):
                LookForChore();
                break;
            case (CharacterType.Lawyer, TimeEventType.Lunch):
                GoWhenFree(spawner.kitchen);
                break;
            case (CharacterType.Lawyer, TimeEventType.Toilet):
                GoWhenFree(spawner.toilet);
                break;
            // Not postponed: a lawyer busy elsewhere misses it.
            case (CharacterType.Lawyer, TimeEventType.Courtroom) when IsInDefaultRoute():
                GoToRoom(spawner.courtRoom);
                break;
            case (CharacterType.Lawyer, TimeEventType.GoingHome):
                PutEverythingDown();
                GoHome();
                break;
        }
    }

    public void EndNotification(TimeEventType timeEventType)
    {
        if ((type, timeEventType) is not ((CharacterType.Janitor, TimeEventType.Cleaning)
            or (CharacterType.Technician, TimeEventType.FixTechnical)))
        {
            return;
        }

        // Work already begun on a chore is not cut off; the flag makes StartActivity head home
        // first when it is next called.
        if (currentState == ActivityOccupiedsState)
        {
            shouldFinishActivity = true;
        }
        else
        {
            HideProgress();
            ReturnToDefaultChain();
        }
    }

    private void GoWhenFree(Area room)
    {
        if (IsInDefaultRoute())
        {
            GoToRoom(room);
        }
        else
        {
            // There is one slot, so a later visit replaces one still waiting: lunch then toilet
            // leaves only the toilet.
            stackedArea = room;
        }
    }

    private void GoToRoom(Area room)
    {
        // Must come before Visit, which replaces the scenario LeaveRoom may need to find the room.
        LeaveRoom();
        PutEverythingDown();
        Visit(room);
    }

    private void PutEverythingDown()
    {
        HideProgress();
        HideCurrentObjects();
    }
}
