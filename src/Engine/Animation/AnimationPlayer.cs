namespace BillableHours.Engine.Animation;

/// <summary>Plays clips on a jointed figure. Time runs every step; the joints move only when somebody looks.</summary>
public sealed class AnimationPlayer(IReadOnlyList<Node> joints) : Component, IUpdatable
{
    private readonly Vector3[] restPositions = [.. joints.Select(joint => joint.LocalPosition)];
    private Playback? previous;
    private bool isStopped;
    private float fadeSeconds;
    private float fadeLeft;

    public IReadOnlyList<Node> Joints { get; } = joints;

    public Playback? Current { get; private set; }

    public bool IsPlaying(AnimationClip clip) => !isStopped && Current is { IsOver: false } && Current.Clip == clip;

    /// <summary>Cuts to the clip. One that is already playing goes on.</summary>
    public Playback Play(AnimationClip clip) => CrossFade(clip, 0);

    public Playback CrossFade(AnimationClip clip, float seconds)
    {
        if (Current is not null && IsPlaying(clip))
        {
            return Current;
        }

        // A clip that has hardly faded in is not what the figure shows, so the new fade does not start from it.
        previous = previous is not null && fadeLeft > fadeSeconds / 2 ? previous : Current;
        isStopped = false;
        fadeLeft = fadeSeconds = seconds;
        return Current = new Playback(clip);
    }

    /// <summary>Holds the pose and drops the end callback.</summary>
    public void Stop() => isStopped = true;

    public void Update(float deltaTime)
    {
        if (isStopped || Current is not { } playback)
        {
            return;
        }

        fadeLeft -= deltaTime;
        if (playback.Advance(deltaTime) && playback.OnEnd is { } onEnd)
        {
            playback.OnEnd = null;
            onEnd();
        }
    }

    /// <summary>Moves the joints to where the clips have them now. The renderer calls this before it draws the figure.</summary>
    public void ApplyPose()
    {
        if (Current is null)
        {
            return;
        }

        Span<JointPose> pose = stackalloc JointPose[Joints.Count];
        Span<JointPose> fading = stackalloc JointPose[Joints.Count];
        var fade = previous is not null && fadeLeft > 0 ? fadeLeft / fadeSeconds : 0;
        Current.Sample(pose);
        if (fade > 0)
        {
            previous?.Sample(fading);
        }

        for (var i = 0; i < pose.Length; i++)
        {
            var (rotation, offset, scale) = fade > 0 ? JointPose.Lerp(pose[i], fading[i], fade) : pose[i];
            Joints[i].LocalRotation = rotation;
            Joints[i].LocalPosition = restPositions[i] + offset;
            Joints[i].LocalScale = scale;
        }
    }
}
