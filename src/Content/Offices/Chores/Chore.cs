/*
 * Builds small node trees for things that staff walk to and put right. A number picks a factory
 * from one of two tables, the factory names the model and clip, and Spot makes the root that
 * carries the waypoint, with the visible trouble hung on it as a child. Because the tables hold
 * functions and not nodes, each call gives a fresh tree that can be placed on its own.
 */
using BillableHours.Content.Figures;
using BillableHours.Engine.Navigation;
using BillableHours.Engine.Physics;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Content.Offices.Chores;

/// <summary>The chores to scatter about an office. The origin is where the worker stands; the trouble lies a step along +Z.</summary>
public static class Chore
{
    private const float MopReach = 0.7f;
    private const float HandReach = 0.5f;
    private const float SpannerReach = 0.68f;

    private static readonly Color Coffee = Color.Hex(0x6B4226);
    private static readonly Color Water = Color.Hex(0x62B5E5);
    private static readonly Color Ink = Color.Hex(0x35428C);

    /// <summary>
    /// Taken in order and then round again: number 5 gives coffee, just as 0 does. A negative
    /// number would index below zero and throw.
    /// </summary>
    private static readonly Func<Node>[] Messes =
    [
        () => Mess("Coffee", MessModels.Spill(Coffee), Clips.Mop, MopReach),
        () => Mess("Papers", MessModels.Papers, Clips.PickUp, HandReach),
        () => Mess("Water", MessModels.Spill(Water), Clips.Mop, MopReach),
        () => Mess("Leftovers", MessModels.Leftovers, Clips.PickUp, HandReach),
        () => Mess("Ink", MessModels.Spill(Ink), Clips.Mop, MopReach),
    ];

    private static readonly Func<Node>[] Faults =
    [
        () => Fault("Junction box", FaultModels.JunctionBox),
        () => Fault("Shredder", FaultModels.Shredder),
        () => Fault("Heater", FaultModels.Heater),
    ];

    public static int KindsOfMess => Messes.Length;

    public static int KindsOfFault => Faults.Length;

    /// <summary>A spill or some litter; consecutive numbers give different ones.</summary>
    public static Node ForJanitor(int number) => Messes[number % Messes.Length]();

    /// <summary>
    /// Something knee-high that sparks.
    /// People keep clear of its place even while it is away, so it belongs against a wall.
    /// </summary>
    public static Node ForTechnician(int number) => Faults[number % Faults.Length]();

    /// <summary>
    /// The trigger sits on the child, so it lies with the litter and not where the worker stands.
    /// </summary>
    private static Node Mess(string name, Model model, AnimationClip clip, float reach)
    {
        var mess = new Node("Mess") { Layer = Character.LitterLayer }
            .At(Vector3.UnitZ * reach)
            .With(new MeshRenderer { Mesh = model.ToMesh(), CastsShadow = false })
            .With(new BoxCollider { Size = new(0.6f), IsTrigger = true });
        return Spot(name, clip).With(mess);
    }

    /// <summary>
    /// The half turn is given to the model before it becomes a node, so the front looks back at the
    /// worker while the node keeps its own axes. The obstacle belongs to this node, 0.68 ahead, and
    /// so leaves the worker's place free.
    /// </summary>
    private static Node Fault(string name, Model model) => Spot(name, Clips.Repair).With(
        model.Turned(y: 180).ToNode("Fault").At(Vector3.UnitZ * SpannerReach).With(
            Flickering(FaultModels.Sparks(seed: 0), 0.3f),
            Flickering(FaultModels.Sparks(seed: 1), 0.47f)).With(new NavObstacle { Size = new(0.45f, 0.3f) }));

    private static Node Flickering(Model sparks, float seconds) => new Node("Sparks")
        .At(Vector3.UnitY * FaultModels.Height)
        .With(new MeshRenderer { Mesh = sparks.ToMesh(), CastsShadow = false, Material = new Material { IsUnlit = true } })
        .With(new Burst { Seconds = seconds });

    /// <summary>
    /// The clip also decides what is carried, so a new kind of chore needs a clip that Carried.For
    /// can answer for.
    /// </summary>
    private static Node Spot(string name, AnimationClip clip) => new Node(name)
        .With(new Waypoint { rotateForward = true, animationClip = clip, objectNames = Carried.For(clip) })
        .With(new ActivityObject());
}
