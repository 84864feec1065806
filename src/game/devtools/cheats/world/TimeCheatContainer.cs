/*
 * Moves the game's UTC and client clocks to a date and time entered in the console. The fields
 * only hold the input; nothing changes until a Set button passes them to Shift, which turns them
 * into an offset in seconds. The Reset buttons put the offsets back to 0.
 */
using System.ComponentModel;
using System.Globalization;
using Services.Clocks;

namespace Game.DevTools;

[Category("Time")]
public sealed class TimeCheatContainer(IDisposer disposer, ILogger logger, IDebugTimeService time) : AbstractCheatContainer(disposer)
{
    /// <summary>
    /// The date fields start from the client clock when the container is built and do not follow it
    /// afterwards.
    /// </summary>
    [DisplayName("Year"), Sort(10), NumberRange(2000, 2050), Increment(1)]
    public int DebugNowYear { get; set; } = time.ClientNow.Year;

    [DisplayName("Month"), Sort(11), NumberRange(1, 12), Increment(1)]
    public int DebugNowMonth { get; set; } = time.ClientNow.Month;

    /// <summary>
    /// The range ignores the month, so 30 February can be entered; Shift refuses it.
    /// </summary>
    [DisplayName("Day"), Sort(12), NumberRange(1, 31), Increment(1)]
    public int DebugNowDay { get; set; } = time.ClientNow.Day;

    [DisplayName("Hour"), Sort(13), NumberRange(0, 24), Increment(1)]
    public int DebugNowHour { get; set; } = time.ClientNow.Hour;

    [DisplayName("Minute"), Sort(14), NumberRange(0, 59), Increment(1)]
    public int DebugNowMinute { get; set; } = time.ClientNow.Minute;

    [DisplayName("Set UTC Time"), Sort(20)]
    public void SetUtcDebugNow() => Shift(time.SetUtcOffset, () => time.UtcNow);

    [DisplayName("Set Client Time"), Sort(21)]
    public void SetClientDebugNow() => Shift(time.SetClientOffset, () => time.ClientNow);

    [DisplayName("Set All Times"), Sort(21)]
    public void SetAllDebugNow()
    {
        SetUtcDebugNow();
        SetClientDebugNow();
    }

    [DisplayName("Reset UTC"), Sort(30)]
    public void ResetUtc() => time.SetUtcOffset(0);

    [DisplayName("Reset Client"), Sort(31)]
    public void ResetClient() => time.SetClientOffset(0);

    [DisplayName("Reset All"), Sort(32)]
    public void ResetAll()
    {
        ResetUtc();
        ResetClient();
    }

    private void Shift(Action<double> setOffset, Func<DateTime> now)
    {
        // Zero padding makes the text fit the exact format: 5 March 2030, 7:04 becomes "2030-03-05
        // 07:04".
        var text = $"{DebugNowYear:D4}-{DebugNowMonth:D2}-{DebugNowDay:D2} {DebugNowHour:D2}:{DebugNowMinute:D2}";
        if (!DateTime.TryParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var target))
        {
            logger.Error("The calendar has no {0}", text);
            return;
        }

        // The old offset must go first, because now() includes it. At a real 10:00 with a target
        // of 12:00 the offset is 7200; with an earlier 3600 still in force it would come out as
        // 3600.
        setOffset(0);
        setOffset((target - now()).TotalSeconds);
    }
}
