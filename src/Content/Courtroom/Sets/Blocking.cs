using BillableHours.Content.Figures;
using BillableHours.Game.Courtroom.Staging;

namespace BillableHours.Content.Courtroom.Sets;

/// <summary>Places actors and cameras on a set.</summary>
public static class Blocking
{
    /// <summary>A figure at its mark. The look it is built with is a stand-in until the case is cast.</summary>
    public static SkinnedMeshRenderer Actor(this Node set, string role, Vector3 mark, float yaw, CourtroomAnimationPlayer acting)
    {
        var figure = set.AddChild(Figure.Build(Looks.Clients[0]).Named(role).At(mark, yaw).With(acting));

        // Somebody who starts late has to be seen in a pose until then.
        figure.Playing(Clips.Seated.Contains(acting.animationClip) ? Clips.Sit : Clips.Idle);
        return figure.FindAll<SkinnedMeshRenderer>().Single();
    }

    public static Node View(string name, Vector3 from, Vector3 towards) =>
        new(name) { LocalPosition = from, LocalRotation = Angles.Facing(towards - from) };

    /// <summary>A holder of alternative views of one subject.</summary>
    public static Node Views(this Node set, string name, Vector3 subject, params IEnumerable<Vector3> places) =>
        set.AddChild(name + "Views").With(places.Select(place => View(name, place, subject)));
}
