namespace BillableHours.Desktop.World;

/// <summary>Eases from one lighting of a scene to the next. A new scene has its light at once.</summary>
internal sealed class LightFade
{
    private const float Seconds = 2;

    private static readonly Light Daylight = Light.Of(new Lighting());

    private Scene? scene;
    private float progress;

    /// <summary>The light that the fade started from.</summary>
    public Light From { get; private set; }

    /// <summary>The light that it eases over to.</summary>
    public Light To { get; private set; }

    /// <summary>From 0 to 1: how far the fade has come, eased in and out.</summary>
    public float Eased => progress * progress * (3 - (2 * progress));

    public bool IsFading => progress < 1;

    public Light Now => Light.Lerp(From, To, Eased);

    public void Advance(Scene? shown, float seconds)
    {
        var wanted = shown?.Lighting is { } lighting ? Light.Of(lighting) : Daylight;
        if (wanted != To)
        {
            (From, To, progress) = (Now, wanted, 0);
        }

        progress = shown == scene ? Math.Min(progress + (seconds / Seconds), 1) : 1;
        scene = shown;
    }
}
