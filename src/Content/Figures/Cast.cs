/*
 * Makes the templates from which the office's people are created. Walker turns a look into a
 * complete character with its figure, navigation, collider and props. Staff and clients share one
 * template per role that changes looks with each person made, while each lawyer look has a
 * template of its own beside its portrait.
 */
using BillableHours.Content.Figures.Motion;
using BillableHours.Engine.Navigation;
using BillableHours.Engine.Physics;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Content.Figures;

/// <summary>The templates of the people who walk the offices.</summary>
public static class Cast
{
    /// <summary>
    /// Each read builds a new template whose count starts again at the first look, so keep the list
    /// to go on taking turns.
    /// </summary>
    public static IReadOnlyList<Template<Character>> Receptionists => InTurn("Receptionist", Looks.Receptionists);

    public static IReadOnlyList<Template<Character>> Janitors => InTurn("Janitor", Looks.Janitors);

    public static IReadOnlyList<Template<Character>> Technicians => InTurn("Technician", Looks.Technicians);

    /// <summary>
    /// Women and men alternate. Zip stops at the shorter list, so looks left over in the longer one
    /// do not appear.
    /// </summary>
    public static IReadOnlyList<Template<Character>> Clients =>
        InTurn("Client", [.. Looks.FemaleClients.Zip(Looks.MaleClients).SelectMany(pair => new[] { pair.First, pair.Second })]);

    public static CharacterPrefabs Lawyers() => new()
    {
        males = [.. Looks.MaleLawyers.Select(Lawyer)],
        females = [.. Looks.FemaleLawyers.Select(Lawyer)],
        maleNames = DataFile.Lines("male-lawyers.txt"),
        femaleNames = DataFile.Lines("female-lawyers.txt"),
    };

    private static CharacterPrefabs.CharacterPrefabEntry Lawyer(Look look) => new(look.Portrait, new(() => Walker("Lawyer", look)));

    /// <summary>One template that wears each look in turn, so that people who are seen together never look alike.</summary>
    private static Template<Character>[] InTurn(string role, IReadOnlyList<Look> looks)
    {
        // The template's function captures this count, so it lives on between people: three looks
        // come out as 0, 1, 2, 0. The list must not be empty, or the remainder divides by zero.
        var made = 0;
        return [new(() => Walker(role, looks[made++ % looks.Count]))];
    }

    private static Character Walker(string role, Look look)
    {
        // The agent's speed comes from Gait, which also times the walking clip. The collider's
        // centre is at half the height, so its foot rests on the floor.
        var figure = Figure.Build(look).Named(role)
            .With(new NavMeshAgent { Speed = Gait.Speed })
            .With(new BoxCollider
            {
                Center = new Vector3(0, Fit.FigureHeight / 2, 0),
                Size = new Vector3(2 * Fit.FigureRadius, Fit.FigureHeight, 2 * Fit.FigureRadius),
                IsBody = true,
            });
        Node[] carried = [.. Figure.CarriedBy(figure)];
        return figure.Add(new Character { idleClip = Clips.Idle, walkingClip = Clips.Walk, objectsArray = carried });
    }
}
