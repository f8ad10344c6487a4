/*
 * Runs a lawyer's walk in one of two ways, chosen by justArrivedForwardCase, which must be set
 * before the state is entered. On the way in, one arrival puts the case down and starts the
 * default chain. On the way out there are two arrivals, first at the desk and then at the exit.
 * The fields track one figure's walk, so two figures cannot share an instance at the same time.
 */
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Staff.States;

/// <summary>A lawyer bringing a briefcase to the desk in the morning, or fetching it and leaving in the evening.</summary>
public sealed class CharacterBriefcaseWalkingState : CharacterBaseState
{
    /// <summary>
    /// Set once the case is fetched, so that the next arrival counts as the exit and not the desk.
    /// </summary>
    private bool shouldDestroy;

    /// <summary>True on the way in, false on the way home.</summary>
    public bool justArrivedForwardCase { get; set; } = true;

    public override void EnterState(Character character)
    {
        shouldDestroy = false;
        if (justArrivedForwardCase)
        {
            // The name is kept on the figure, because the same case is carried again in the
            // evening.
            character.briefcaseName = Stage.Current.Random.Pick(CharacterSpawner.Instance.briefcasesNames);
            CarryBriefcase(character);
        }
        else
        {
            character.ChangeAnimation(character.walkingClip);
        }
    }

    public override void Update(Character character)
    {
        if (!character.CanStartScenario())
        {
            return;
        }

        if (justArrivedForwardCase)
        {
            character.GetCurentDefaultWaypoint()?.ShowBriefcase(character.briefcaseName);
            character.ReturnToDefaultChain();
        }
        else if (shouldDestroy)
        {
            Log.Info("Finished");
            character.TransitionToState(character.IdleState);
        }
        else
        {
            character.GetCurentDefaultWaypoint()?.HideBriefcase();
            CarryBriefcase(character);
            // With a new target, the check at the top holds Update back until the figure gets
            // there.
            character.UpdateNextPoint(CharacterSpawner.Instance.exitWayPoint);
            shouldDestroy = true;
        }
    }

    private static void CarryBriefcase(Character character)
    {
        character.ShowObject(character.briefcaseName);
        character.ChangeAnimation(CharacterSpawner.Instance.walkingWithBriefcase);
    }
}
