using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Core.Rooms;

/// <summary>A room as the people who use it know it.</summary>
public interface Playable
{
    Waypoint GetEntryPoint();

    /// <summary>The seconds that a stay lasts.</summary>
    float GetDuration();

    bool isOpened();

    bool isJustShell();

    bool isQueue();

    Playable? GetNextLink();

    /// <summary>Where somebody goes who cannot get in.</summary>
    Playable? GetFailedLink();

    bool TryingToAdd(Character character);

    bool Contains(Character character);

    /// <summary>False while the room waits for a partner to sit down.</summary>
    bool CanStartArea();

    void StartedArea(Character character);

    void FinishedArea(Character character);
}
