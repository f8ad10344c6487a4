namespace BillableHours.Game.Progression.Offers;

/// <summary>A side offer that announces itself whenever its timer runs out.</summary>
public abstract class RecurringOfferPopUp : SideOfferPopUp, IUpdatable
{
    protected float timer { get; set; }

    public void Update(float deltaTime)
    {
        timer -= deltaTime;
        if (timer <= 0)
        {
            SlideInUnlessOpen();
            timer = NextWait();
        }
    }

    /// <summary>The seconds from one announcement to the next.</summary>
    protected abstract float NextWait();
}
