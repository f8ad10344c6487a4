namespace BillableHours.Content.Figures.Motion;

/// <summary>Curves over a clip's phase. Each ends where it began, so clips loop without a jump.</summary>
public static class Rhythm
{
    /// <summary>Swings between -1 and 1, starting from 0.</summary>
    public static float Wave(float phase, int times = 1) => float.SinPi(2 * phase * times);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Pulse(float phase, int times = 1) => (1 - float.CosPi(2 * phase * times)) / 2;

    /// <summary>Eases up to 1 after one phase and back to 0 before another.</summary>
    public static float During(float phase, float from, float to, float ramp = 0.1f) =>
        Rise(phase, from, from + ramp) * (1 - Rise(phase, to - ramp, to));

    /// <summary>Eases from 0 to 1 between two phases and stays there.</summary>
    public static float Rise(float phase, float from, float to) => Pulse(Math.Clamp((phase - from) / (to - from), 0, 1) / 2);
}
