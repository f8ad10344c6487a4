namespace BillableHours.Engine.Animation;

/// <summary>One play of a clip.</summary>
public sealed class Playback(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Called once, when the clip next reaches its end, unless another clip has replaced it by then.</summary>
    public Action? OnEnd { get; set; }

    internal bool IsOver => !Clip.Loops && Time >= Clip.Seconds;

    /// <summary>True when this step passed the end of the clip.</summary>
    internal bool Advance(float seconds)
    {
        Time += seconds * Speed;
        var hasEnded = Time >= Clip.Seconds;
        if (hasEnded && Clip.Loops)
        {
            Time %= Clip.Seconds;
        }

        return hasEnded;
    }

    internal void Sample(Span<JointPose> pose)
    {
        pose.Fill(JointPose.Rest);
        Clip.Sample(Math.Min(Time / Clip.Seconds, 1), pose);
    }
}
