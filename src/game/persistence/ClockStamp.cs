namespace Ostrevia.Game.Persistence;

/// <summary>A local time as the save keeps it, without the year. A missing stamp is all zeros.</summary>
readonly record struct ClockStamp(float Month, float Day, float Hour, float Minute, float Second)
{
    const string MinuteKey = "LastTIME";
    const string SecondKey = "LastTIME2";
    const string DayKey = "LastTIME3";
    const string MonthKey = "LastTIME4";
    const string HourKey = "LastTIME5";

    public static ClockStamp Of(DateTime time) => new(time.Month, time.Day, time.Hour, time.Minute, time.Second);

    public static ClockStamp Read(IPreferenceStore store) => new(
        store.GetFloat(MonthKey, 0, new(0, 12)),
        store.GetFloat(DayKey, 0, new(0, 31)),
        store.GetFloat(HourKey, 0, new(0, 23)),
        store.GetFloat(MinuteKey, 0, new(0, 59)),
        store.GetFloat(SecondKey, 0, new(0, 59)));

    public void Write(IPreferenceStore store)
    {
        store.SetFloat(MinuteKey, Minute);
        store.SetFloat(SecondKey, Second);
        store.SetFloat(DayKey, Day);
        store.SetFloat(MonthKey, Month);
        store.SetFloat(HourKey, Hour);
    }

    /// <summary>A later hour has begun. Another month always counts as later, since the year may have turned.</summary>
    public bool HourHasPassed(DateTime now) => now.Month != Month || now.Day * 24 + now.Hour > Day * 24 + Hour;

    /// <summary>The seconds from the stamp to a time in the same month; none if the clock has been set back.</summary>
    public float SecondsUntil(DateTime now) => Math.Max(0, Of(now).SecondOfMonth - SecondOfMonth);

    float SecondOfMonth => ((Day * 24 + Hour) * 60 + Minute) * 60 + Second;
}
