using System.Globalization;

namespace BillableHours.Game.Core.Utilities;

/// <summary>The game's one way of rounding, and its written forms of numbers.</summary>
public static class Numbers
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;

    /// <summary>To the nearest whole number; a half goes to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>Rounded, with commas between thousands: 1,234,568.</summary>
    public static string Grouped(float value) => ((long)Math.Round(value)).ToString("#,###0", CultureInfo.InvariantCulture);

    /// <summary>Up to seven significant digits, with a point only when needed: 5, 2.5.</summary>
    public static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number without commas; a half goes away from zero.</summary>
    public static string Whole(float value) =>
        ((long)Math.Round(value, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Rounded, without commas, and empty for 0.</summary>
    public static string BlankIfZero(float value) => value.ToString("#", CultureInfo.InvariantCulture);

    public static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes and seconds: 01:05:09.</summary>
    public static string Countdown(int seconds) => string.Join(
        ':',
        TwoDigits(seconds / SecondsPerHour),
        TwoDigits(seconds % SecondsPerHour / SecondsPerMinute),
        TwoDigits(seconds % SecondsPerMinute));
}
