/*
 * Turns a held button into a run of clicks. A press on a white image starts the countdown in
 * timer; Update runs it down, clicks at each expiry and picks the next wait from the number of
 * repeats so far. Pointer up, pointer exit and disabling all end in Release, which resets the
 * three fields for the next hold. The press itself sends no click from here.
 */
using BillableHours.Engine.Input;

namespace BillableHours.Game.Core.Counters;

/// <summary>Repeats its button's click while it is held, faster and faster, for as long as the button's image is white.</summary>
public sealed class LongPress : PointerTarget, IUpdatable
{
    private const float FirstDelay = 0.7f;
    private const float StartingSpeed = 1.4f;
    private const int SlowRepeats = 3;
    /// <summary>
    /// Counted from the start of the hold, so only the fourth and fifth repeats fall under it.
    /// </summary>
    private const int QuickRepeats = 5;

    private bool isDown;
    private float timer = FirstDelay;
    private int counterForThree;

    private Button btn => Node.Get<Button>();

    private Image img => Node.Get<Image>();

    private Node spriteAnimation1 => field ??= Node.Child("Animation1");

    private Node spriteAnimation2 => field ??= Node.Child("Animation2");

    private HoldAnimation spriteAnimator1 => spriteAnimation1.Get<HoldAnimation>();

    private HoldAnimation spriteAnimator2 => spriteAnimation2.Get<HoldAnimation>();

    private bool IsUsable => img.Color == Color.White;

    public override void OnPointerDown()
    {
        if (IsUsable)
        {
            (timer, isDown) = (FirstDelay, true);
            Animate(StartingSpeed);
        }
    }

    public override void OnPointerUp() => Release();

    public override void OnPointerExit() => Release();

    /// <summary>Lets go and also hides the animations.</summary>
    public void OnUp()
    {
        Release();
        spriteAnimation1.Active = spriteAnimation2.Active = false;
    }

    public void Update(float deltaTime)
    {
        if (!isDown || (timer -= deltaTime) >= 0)
        {
            return;
        }

        // Clicks come at about 0.7, 0.8, 0.9, 1.0, 1.15 and 1.3 seconds, then 0.05 apart, with at
        // most one per update.
        if (++counterForThree <= SlowRepeats)
        {
            timer = 0.1f;
        }
        else
        {
            (timer, var speed) = counterForThree <= QuickRepeats ? (0.15f, 3.1f) : (0.05f, 6.1f);
            Animate(speed);
            // Set before the click below, so a hold whose image has lost its white ends without
            // another click.
            isDown = IsUsable;
        }

        if (isDown)
        {
            btn.OnPointerClick();
        }
    }

    protected override void Start() => OnUp();

    protected override void OnDisabled() => Release();

    private void Release() => (isDown, timer, counterForThree) = (false, FirstDelay, 0);

    private void Animate(float speed)
    {
        spriteAnimation1.Active = spriteAnimation2.Active = true;
        spriteAnimator1.Play(speed);
        spriteAnimator2.Play(speed);
    }
}
