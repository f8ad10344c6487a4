/*
 * Shows one of three pairs of window and sky nodes, chosen by the clock's hour signal. Start only
 * subscribes, so the scene's own setting stands until the first switching hour arrives.
 */
using BillableHours.Game.Core.Clock;

namespace BillableHours.Game.Core.Decor;

/// <summary>Switches the windows and the sky between morning, day and night. Evening borrows the morning's light.</summary>
public sealed class Windows : Component
{
    private const int Dawn = 7;
    private const int Day = 9;
    private const int Dusk = 18;
    private const int Night = 20;

    public required Node daytimeObj { get; init; }

    public required Node daytimeObjSkybox { get; init; }

    public required Node morningObj { get; init; }

    public required Node morningSkybox { get; init; }

    public required Node nightObj { get; init; }

    public required Node nightSkybox { get; init; }

    public void HourChanged(int hour)
    {
        // Other hours change nothing, so each look lasts until the next switch: morning 7 to 9,
        // day to 18, morning's again to 20, then night until 7.
        if (hour is Dawn or Day or Dusk or Night)
        {
            morningObj.Active = morningSkybox.Active = hour is Dawn or Dusk;
            daytimeObj.Active = daytimeObjSkybox.Active = hour == Day;
            nightObj.Active = nightSkybox.Active = hour == Night;
        }
    }

    protected override void Start() => DigitalClock.Instance.hourChanged.Subscribe(this, HourChanged);
}
