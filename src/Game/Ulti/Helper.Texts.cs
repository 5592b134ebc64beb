namespace Ulti;

/// <summary>Clocks, numbers and dates as texts, and back.</summary>
public static partial class Helper
{
    private const int OpeningHour = 9;
    private const float OpenMinutes = 720;

    public static DateTime Now => Time.WallClock.GetLocalNow().DateTime;

    public static string ConvertToMinutes(float remainingTime) =>
        $"{(int)remainingTime / 60:00}:{(int)remainingTime % 60:00}";

    public static string ConvertToRealTime2(float remainingTime) => ConvertToMinutes(remainingTime);

    /// <summary>The restaurant's clock, which runs from nine to nine over a day of so many seconds.</summary>
    public static string ConvertToRealTime(float remainingTime, float timeDay)
    {
        var minutes = (int)(OpenMinutes / timeDay * (timeDay - Math.Clamp(remainingTime, 0, timeDay)));
        var hour = OpeningHour + minutes / 60;
        return $"{(hour > 12 ? hour - 12 : hour):00}:{minutes % 60:00} {(hour < 12 ? "AM" : "PM")}";
    }

    public static string ConvertNumberToString(int n) => n < 0 ? $"{n}" : ConvertNumberToStringUlong((ulong)n);

    /// <summary>Abbreviates only once at least two digits are left to show.</summary>
    public static string ConvertNumberToStringUlong(ulong n) => n switch
    {
        > 10_000_000_000_000_000_000 => $"{n / 1_000_000_000_000_000_000}BB",
        > 10_000_000_000_000_000 => $"{n / 1_000_000_000_000_000}MB",
        > 10_000_000_000_000 => $"{n / 1_000_000_000_000}KB",
        > 10_000_000_000 => $"{n / 1_000_000_000}B",
        > 10_000_000 => $"{n / 1_000_000}M",
        > 10_000 => $"{n / 1_000}K",
        _ => $"{n}",
    };

    public static int[] stringToIntArray(string text) => ParseAll<int>(text.Replace(",", ""));

    public static ulong[] stringToUlongArray(string text) => ParseAll<ulong>(text.Replace(",", ""));

    public static float[] stringToFloatArray(string text) => ParseAll<float>(text.Replace(',', '.'));

    public static bool DifferentDate(string packedDate) => Unpack(packedDate).Date != Now.Date;

    public static float DifferentTimeNowSecond(string packedDate) => (float)(Now - Unpack(packedDate)).TotalSeconds;

    public static float DifferentTimeNowMinute(string packedDate) => (float)(Now - Unpack(packedDate)).TotalMinutes;

    public static float DifferentTimeNowDate(string packedDate) => (float)(Now - Unpack(packedDate)).TotalDays;

    /// <summary>
    /// The whole seconds of the wall clock since a local time; 0 for the empty text. A long, since a clock that was
    /// set decades off gives more seconds than an int holds.
    /// </summary>
    public static long Offline(string since) =>
        since.Length == 0 ? 0 : (long)Math.Round((Now - DateTime.Parse(since)).TotalSeconds);

    public static DateTime GetNextMonday(DateTime day) => day.Date.AddDays((7 - (int)day.DayOfWeek) % 7 + 1);

    private static DateTime Unpack(string packedDate) => DateTime.FromBinary(long.Parse(packedDate));

    private static T[] ParseAll<T>(string text) where T : struct, IParsable<T> =>
        [.. text.Split(' ').Select(piece => T.TryParse(piece, null, out var number) ? number : (T?)null).OfType<T>()];
}
