/*
 * Compares the pairs of trigger and body that overlap now with those of the last call, and tells
 * listeners the difference. Update swaps the two lists, FindContacts refills the current one, and
 * Report runs once each way: pairs only in the old list have ended, pairs only in the new one have
 * begun. Both colliders of a pair hear of it through Tell.
 */
namespace BillableHours.Engine.Physics;

/// <summary>Finds which bodies have entered or left which triggers since the last step.</summary>
internal sealed class TriggerContacts
{
    private readonly List<(BoxCollider Collider, Bounds Bounds)> bodies = [];
    private List<(BoxCollider Trigger, BoxCollider Body)> touching = [];
    private List<(BoxCollider Trigger, BoxCollider Body)> touchingBefore = [];

    public void Update(IReadOnlyList<BoxCollider> colliders)
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        // Needs the swap first, since it clears the list it fills. It ends before anybody is told,
        // so a listener that moves a collider does not alter this round.
        FindContacts(colliders);
        // Exits go first: a body that passes from trigger A to trigger B leaves A before it enters
        // B.
        Report(touchingBefore, touching, static (listener, other) => listener.OnTriggerExit(other));
        Report(touching, touchingBefore, static (listener, other) => listener.OnTriggerEnter(other));
    }

    private static void Report(
        List<(BoxCollider, BoxCollider)> contacts, List<(BoxCollider, BoxCollider)> except, Action<ITriggerListener, BoxCollider> tell)
    {
        foreach (var (trigger, body) in contacts)
        {
            if (!except.Contains((trigger, body)))
            {
                Tell(trigger, body, tell);
                Tell(body, trigger, tell);
            }
        }
    }

    private static void Tell(BoxCollider collider, BoxCollider other, Action<ITriggerListener, BoxCollider> tell)
    {
        try
        {
            // Asked for each call, since an earlier listener may have stopped this collider; its
            // partner can still be told.
            if (collider.IsRunning && collider.Node.Find<ITriggerListener>() is { } listener)
            {
                tell(listener, other);
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    private void FindContacts(IReadOnlyList<BoxCollider> colliders)
    {
        bodies.Clear();
        touching.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsBody)
            {
                bodies.Add((colliders[i], colliders[i].WorldBounds));
            }
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { IsTrigger: true, WorldBounds: var zone } trigger)
            {
                foreach (var (body, bounds) in bodies)
                {
                    if (zone.Overlaps(bounds))
                    {
                        touching.Add((trigger, body));
                    }
                }
            }
        }
    }
}
