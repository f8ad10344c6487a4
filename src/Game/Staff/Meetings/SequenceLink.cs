using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Staff.Meetings;

/// <summary>A room's partner seat: the receptionist's chair, or the client's across a lawyer's desk.</summary>
public sealed class SequenceLink : Component
{
    /// <summary>The seat itself; the first child's waypoint unless another is given.</summary>
    public Waypoint point { get => field ??= Node.Children[0].Get<Waypoint>(); init; }

    /// <summary>What the partner plays while the room's work runs.</summary>
    public required AnimationClip activeAnimationClip { get; init; }

    public CharacterType charType { get; init; }

    /// <summary>The staff slot of the seated member of staff.</summary>
    public int pathIndex { get; set; } = -1;

    private Character? character { get => field.IsAlive() ? field : null; set; }

    public bool HasCharacter() => character is not null;

    public Character? GetCharacter() => character;

    /// <summary>The partner has arrived and sat down, so that its seated pose cannot replace the active clip.</summary>
    public bool IsCharacterReady() =>
        character is { } partner && partner.CanStartScenario() && partner.CurrentState != partner.WalkingState;

    /// <summary>Places the partner at once, or else only keeps the seat for one that the caller sends here.</summary>
    public void Initialize(Character newCharacter, bool isInstant)
    {
        character = newCharacter;
        if (isInstant)
        {
            newCharacter.Node.Rotation = Angles.Facing(point.Node.Forward);
            newCharacter.Node.Position = point.Node.Position;
            newCharacter.UpdateNextPoint(point);
            newCharacter.TransitionToState(newCharacter.NPCState);
            newCharacter.ChangeAnimation(point.animationClip);
        }
    }

    public void Started() => character?.ChangeAnimation(activeAnimationClip);

    public void Finished()
    {
        if (character is { } partner && partner.CurrentState == partner.NPCState)
        {
            partner.ChangeAnimation(point.animationClip);
        }
        else
        {
            Dismiss();
        }
    }

    /// <summary>Frees the seat of a visitor, who moves on unless a meeting has called it. Staff stay seated.</summary>
    public void Dismiss()
    {
        if (character is not { } partner || partner.CurrentState == partner.NPCState)
        {
            return;
        }

        character = null;
        partner.HideProgress();
        if (partner.CurrentState != partner.MeetingWalkingState)
        {
            partner.MoveToNextLink();
        }
    }

    /// <summary>Clears the seat and leaves the figure alone.</summary>
    public void HideCharacter() => character = null;

    /// <summary>Clears the seat and ends the figure.</summary>
    public void Reset()
    {
        character?.TakeOutOfPlay();
        character = null;
    }
}
