using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Core.Rooms;

// Who is in the room. A place is taken only in TakePlace and given up only in FreePlace.
public sealed partial class Area
{
    private const string NotARoom = "WTF ARE YOU DOING this are is neither playable nor queuable";

    // These two run side by side: each character holds the place at the same position.
    private readonly List<Character> inProgressList = [];
    private readonly List<int> inProgressIndexes = [];

    /// <summary>Somebody started a stay in a room without a partner seat.</summary>
    public Signal<Character> addedNewCharacter { get; } = new();

    /// <summary>Somebody finished a stay.</summary>
    public Signal<Character> removedCharacter { get; } = new();

    /// <summary>Somebody finished a stay in a room with a partner seat; the second is the partner.</summary>
    public Signal<Character, Character?> finishedAreaCharacter { get; } = new();

    private QueueCoordinator Line => queueCoordinator ?? throw new InvalidOperationException($"{Node} has no queue.");

    public bool TryingToAdd(Character character)
    {
        if (isJustShell())
        {
            Log.Error(NotARoom + Node.Name);
            return false;
        }

        return isQueue() ? TryPlacingInLink(character) || JoinLine(character) : TakePlace(character);
    }

    public bool Contains(Character character) => isQueue() ? Line.Contains(character) : inProgressList.Contains(character);

    public bool CanStartArea() => sequenceLink is null || (sequenceLink.HasCharacter() && sequenceLink.IsCharacterReady());

    public void StartedArea(Character character)
    {
        if (sequenceLink is null)
        {
            addedNewCharacter.Raise(character);
        }
        else
        {
            sequenceLink.Started();
        }
    }

    public void FinishedArea(Character character)
    {
        Remove(character, removedAll: false);
        character.HideProgress();
        character.ShowBOnusesEmodji(upgradableInfo?.GetBonusHolder().GetCurrentBonuses() ?? []);
        character.MoveToNextLink();
        removedCharacter.Raise(character);
        if (sequenceLink is not null)
        {
            finishedAreaCharacter.Raise(character, sequenceLink.GetCharacter());
            sequenceLink.Finished();
        }
    }

    public void Remove(Character character, bool removedAll)
    {
        if (isQueue())
        {
            Line.TryToRemove(character);
        }
        else if (FreePlace(character))
        {
            backLink?.NotifyBackLink(character, removedAll);
        }
        else
        {
            if (!isJustShell())
            {
                Log.Error("Didn't clear");
            }

            Log.Error(NotARoom);
        }
    }

    /// <summary>A place was freed or opened. The notice travels back to a queue, which sends one person on.</summary>
    public void NotifyBackLink(Character? character, bool removedAll)
    {
        if (!isQueue())
        {
            PassNoticeBack();
        }
        else if (removedAll)
        {
            Line.EmptyQueue();
        }
        else if (Line.HasSomeoneReady() && CanPlaceInLinks() && Line.Dequeue() is { } first && !TryPlacingInLink(first))
        {
            first.FailedToEnter();
        }
    }

    /// <summary>The room's staff member was fired: everybody in it is sent away, and with the last one the queue too.</summary>
    public void FireClear(bool removedAll)
    {
        foreach (var character in inProgressList.ToList())
        {
            FreePlace(character);
            if (removedAll)
            {
                backLink?.NotifyBackLink(character, removedAll);
            }

            character.FailedToEnter();
        }
    }

    public void HiredNew() => PassNoticeBack();

    public bool TryPlacingInLink(Character character) => links.Any(room => room.TryingToAdd(character));

    public bool CanPlaceInLinks() => links.Any(room => room.isOpened());

    private void PassNoticeBack()
    {
        if (type != AreaType.Playable)
        {
            return;
        }

        if (backLink is null)
        {
            Log.Info("Forgot To Set Up back link for" + Node.Name);
        }

        backLink?.NotifyBackLink(null, removedAll: false);
    }

    private bool JoinLine(Character character)
    {
        if (!CanPlaceInLinks() || !Line.TryToEnqueue(character))
        {
            return false;
        }

        character.SetNextScenario(this);
        return true;
    }

    private bool TakePlace(Character character)
    {
        if (!isOpened() || inProgressList.Count >= waypoints.Count)
        {
            return false;
        }

        var index = Enumerable.Range(0, waypoints.Count).First(each => !inProgressIndexes.Contains(each));
        character.pathIndex = index;
        character.UpdateNextPoint(waypoints[index]);
        character.SetNextScenario(this);
        character.inProgressArea = this;
        inProgressList.Add(character);
        inProgressIndexes.Add(index);
        return true;
    }

    private bool FreePlace(Character character)
    {
        var position = inProgressList.IndexOf(character);
        if (position < 0)
        {
            return false;
        }

        inProgressList.RemoveAt(position);
        inProgressIndexes.RemoveAt(position);
        character.pathIndex = -1;
        character.inProgressArea = null;
        return true;
    }
}
