/*
 * Answers calendar questions from the GlobalDateTime clock, in UTC or shifted to the device's time
 * zone.
 */
namespace SkilletStreet.Game.Core;

public sealed partial class GameController
{
    /// <summary>The time of every calendar rule, in UTC.</summary>
    public DateTime GetTime() => GlobalDateTime.GetGlobalDateTime();

    public DateTime GetTimeToday() => GetTime().Date;

    public DateTime GetTimeWithLocalZoneOffset() => TimeZoneInfo.ConvertTimeFromUtc(GetTime(), App.Platform.Clock.LocalTimeZone);

    /// <summary>
    /// The local day can differ from GetTimeToday: 23:30 UTC is already tomorrow at UTC+2.
    /// </summary>
    public DateTime GetTimeTodayWithLocalZoneOffset() => GetTimeWithLocalZoneOffset().Date;

    public bool IsTimeFromInternet() => GlobalDateTime.IsTimeFromInternet();

    public void ResetGdt() => GlobalDateTime.InitializePlugin();
}
