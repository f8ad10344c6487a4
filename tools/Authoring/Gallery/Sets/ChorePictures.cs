/*
 * Fills one showroom with the janitor's messes and then the technician's faults, each with a
 * worker as its child. The chore's own waypoint says what the worker holds and which clip plays.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Chores;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Every chore, with somebody at work on it.</summary>
public sealed class ChorePictures : IPictureSet
{
    public void Take(Shots shots)
    {
        var messes = Enumerable.Range(0, Chore.KindsOfMess).Select(i => Manned(Chore.ForJanitor(i), Looks.Janitors[0]));
        var faults = Enumerable.Range(0, Chore.KindsOfFault).Select(i => Manned(Chore.ForTechnician(i), Looks.Technicians[0]));
        shots.Take("chores", new Showroom(messes.Concat(faults)) { Yaw = 100 }.Build);
    }

    private static Node Manned(Node chore, Look look)
    {
        var spot = chore.Get<Waypoint>();
        var worker = Figure.Build(look, Detail.Office).Holding(spot.objectNames);
        // Idle stands in when the waypoint has no clip. The time is set past the start to catch
        // the worker in mid-movement.
        worker.Get<AnimationPlayer>().Play(spot.animationClip ?? Clips.Idle).Time = 0.9f;
        return chore.With(worker);
    }
}
