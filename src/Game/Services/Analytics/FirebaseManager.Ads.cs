/*
 * Reports ads to analytics: one event for an impression with its revenue, and one for an
 * interstitial or rewarded ad seen, with a further milestone event at certain counts.
 */
using System.Globalization;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    private void LogInterstitialSeen(bool clicked, string source) =>
        LogAdSeen("InterstitialSeen", "InterstitialsSeen", Player.InterstitialsSeen, clicked, source);

    private void ImpressionSuccessEvent(Impression impression)
    {
        Log.Info($"{impression}");
        // The invariant culture writes the revenue with a point whatever the device's language, as
        // in 0.012, and an unknown revenue is sent as an empty value.
        Send("ad_impression",
            new("ad_platform", "ironSource"),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.AdUnit),
            new("ad_format", impression.InstanceName),
            new("currency", "USD"),
            new("value", impression.Revenue?.ToString(CultureInfo.InvariantCulture) ?? ""));
    }

    private void LogRewardedSeen(bool clicked, string source) =>
        LogAdSeen("RewardedSeen", "RewardedSeen", Player.RewardedsSeen, clicked, source);

    private void LogAdSeen(string name, string milestone, long count, bool clicked, string source)
    {
        Log.Debug($"{name} count: {count} clicked: {clicked} source: {source}");
        Send(name, new("Clicked", clicked), new("Source", source));
        // The count joins the name, as in InterstitialsSeen25. Just these exact counts match, so
        // 11 sends nothing more.
        if (count is 10 or 25 or 50 or 100)
            Send(milestone + count);
    }
}
