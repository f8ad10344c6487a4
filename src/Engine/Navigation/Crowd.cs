namespace BillableHours.Engine.Navigation;

/// <summary>Everybody on the floor, walking or standing, and how a walker gives way to them.</summary>
internal sealed class Crowd
{
    private const float LookAhead = 2;
    private const float ElbowRoom = 0.7f;

    /// <summary>Two who meet head on both take the other to be this far to one side, and so turn the same hand.</summary>
    private const float Habit = 0.04f;

    public List<NavMeshAgent> Agents { get; } = [];

    /// <summary>From -1 to 1: how hard to bear clockwise or counter-clockwise. Nobody beyond the destination counts.</summary>
    public float Swerve(NavMeshAgent walker, Vector2 position, Vector2 heading, float distanceLeft)
    {
        var reach = Math.Min(LookAhead, distanceLeft);
        var swerve = 0f;
        foreach (var other in Agents)
        {
            var offset = other.Node.Position.OnGround() - position;
            var (ahead, aside) = (Vector2.Dot(offset, heading), Ground.Cross(heading, offset));
            if (Math.Abs(aside) > ElbowRoom || ahead < -ElbowRoom / 2 || ahead >= reach || other == walker || !other.Node.ActiveInHierarchy)
            {
                continue;
            }

            // Somebody walking the same way is only in the way at arm's length, and only of the one behind, who gives way
            // alone; otherwise two who fall into step on one spot would bear aside together and stay one body.
            var isFollowing = other.HasPath && Vector2.Dot(other.Node.Forward.OnGround(), heading) > 0.5f;
            if (isFollowing && (ahead < 0 || (ahead == 0 && Agents.IndexOf(other) > Agents.IndexOf(walker))))
            {
                continue;
            }

            if (!isFollowing || ahead < ElbowRoom)
            {
                swerve -= MathF.CopySign(Math.Min(1, 3 * (1 - (Math.Abs(aside) / ElbowRoom))), aside + Habit) * (1 - (ahead / LookAhead));
            }
        }

        return Math.Clamp(swerve, -1, 1);
    }
}
