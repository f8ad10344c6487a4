namespace BillableHours.Game.Courtroom.Staging;

/// <summary>Plays a figure's clip after a delay, and a second one later or on cue.</summary>
public sealed class CourtroomAnimationPlayer : Component, IUpdatable
{
    private const float FadeSeconds = 0.2f;

    public required AnimationClip animationClip { get; init; }

    public float startDelay { get; set; }

    /// <summary>The second clip follows by itself, <see cref="timer"/> seconds after the first has started.</summary>
    public bool isSecondAnimation { get; set; }

    public float timer { get; set; } = 1;

    public AnimationClip? secondClip { get; init; }

    private AnimationPlayer animationPlayer => Node.Get<AnimationPlayer>();

    public void PlaySecondAnimation() => animationPlayer.CrossFade(secondClip ?? animationClip, FadeSeconds);

    public void Update(float deltaTime)
    {
        if (startDelay > 0)
        {
            startDelay -= deltaTime;
            PlayWhenDue();
        }

        if (startDelay <= 0 && isSecondAnimation && (timer -= deltaTime) < 0)
        {
            isSecondAnimation = false;
            PlaySecondAnimation();
        }
    }

    protected override void Start() => PlayWhenDue();

    private void PlayWhenDue()
    {
        if (startDelay <= 0)
        {
            animationPlayer.Play(animationClip);
        }
    }
}
