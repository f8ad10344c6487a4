namespace BillableHours.Desktop.World;

/// <summary>Eases from one lighting of a scene to the next. A new scene has its light at once.</summary>
internal sealed class LightFade
{
    private const float Seconds = 2;

    private static readonly Light Daylight = Light.Of(new Lighting());

    private Scene? scene;
    private Light from;
    private Light to;
    private float progress;

    private Light Now => Light.Lerp(from, to, progress * progress * (3 - (2 * progress)));

    public Light Advance(Scene? shown, float seconds)
    {
        var wanted = shown?.Lighting is { } lighting ? Light.Of(lighting) : Daylight;
        if (wanted != to)
        {
            (from, to, progress) = (Now, wanted, 0);
        }

        progress = shown == scene ? Math.Min(progress + (seconds / Seconds), 1) : 1;
        scene = shown;
        return Now;
    }
}
