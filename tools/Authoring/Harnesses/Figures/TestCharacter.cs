/*
 * Takes a waypoint from testWayoint, moves the figure there and starts its clips, then steps
 * through a listed series by having each clip's end start the next. Restart runs at Start and
 * again on demand, always from the first clip.
 */
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>Puts its figure on a waypoint and plays the clips there, as a figure at work would.</summary>
public sealed class TestCharacter : Component
{
    private int tempIndex;

    public Waypoint? testWayoint { get; set; }

    private Character currentCharacter => Node.Get<Character>();

    private Waypoint? currentPoint { get; set; }

    public void Restart()
    {
        // The waypoint is copied here, so a new testWayoint takes effect only at the next Restart.
        // Null leaves the figure as it stands.
        if ((currentPoint = testWayoint) is not { } point)
        {
            return;
        }

        tempIndex = 0;
        Node.Position = point.Node.Position;
        // A list takes precedence over the single clip.
        if (point.animations.Count > 0)
        {
            PlayListedClip();
        }
        else if (point.animationClip is { } clip)
        {
            currentCharacter.ChangeAnimation(clip);
        }

        if (point.rotateForward)
        {
            Node.RotateTo(point.Node.Rotation, point.TurnSeconds);
        }

        currentCharacter.ShowObjects(point.objectNames);
    }

    public void OnAnimationEnd()
    {
        tempIndex++;
        PlayListedClip();
    }

    protected override void Start() => Restart();

    private void PlayListedClip()
    {
        // The index only grows; the series stops once ListedClip returns null for it.
        if (currentPoint?.ListedClip(tempIndex) is { } clip)
        {
            currentCharacter.ChangeAnimation(clip)?.OnEnd = OnAnimationEnd;
        }
    }
}
