/*
 * Copies a figure's body, animation rig and held objects from another figure. CopyObjects adds the
 * body only where there is no collider yet, then replaces the held objects, matching parent parts
 * by name between the two figures.
 */
using BillableHours.Engine.Navigation;
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Staff.Characters;

// For the authoring tool. Nothing in play calls it.
public sealed partial class Character
{
    public Character? copyFromCharacter { get; set; }

    /// <summary>
    /// Fits a new figure out like <see cref="copyFromCharacter"/>.
    /// One that has a body already gets only the things to hold.
    /// </summary>
    public void CopyObjects()
    {
        if (copyFromCharacter is not { } source)
        {
            return;
        }

        if (Node.Find<BoxCollider>() is null)
        {
            CopyBody(source);
        }

        Array.ForEach(objectsArray, held => held.Destroy());
        // Each copy hangs on the part named like the source's parent, or on the figure's root if
        // no part has that name.
        objectsArray = Array.ConvertAll(source.objectsArray, held => PartLike(held.Parent).AddChild(CopyOf(held)));
        // A dictionary built earlier still points at the destroyed nodes. Rebuilding it also hides
        // everything but the shadow.
        InitObjectsDict();
    }

    private static Node CopyOf(Node held)
    {
        var copy =
            new Node(held.Name) { LocalPosition = held.LocalPosition, LocalRotation = held.LocalRotation, LocalScale = held.LocalScale };
        return held.Find<MeshRenderer>() is { } look ? copy.With(new MeshRenderer { Mesh = look.Mesh }) : copy;
    }

    private void CopyBody(Character source)
    {
        var (body, agent) = (source.Node.Get<BoxCollider>(), source.NavMeshAgent);
        (Node.LocalScale, idleClip, walkingClip) = (source.Node.LocalScale, source.idleClip, source.walkingClip);
        Node.Add(new BoxCollider { Center = body.Center, Size = body.Size, IsBody = true });
        Node.Add(new NavMeshAgent { Speed = agent.Speed, AngularSpeed = agent.AngularSpeed, AreaMask = agent.AreaMask });
        if (animationPlayerComp is null && source.animationPlayerComp is { } player)
        {
            // Joints keep the source's order, each swapped for this figure's part of the same
            // name.
            Node.Add(new AnimationPlayer([.. player.Joints.Select(PartLike)]));
        }
    }

    private Node PartLike(Node? part) => Node.FindDeepChild(part?.Name ?? "") ?? Node;
}
