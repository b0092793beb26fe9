namespace SkilletStreet.Game.Retention.WelcomeBack;

/// <summary>The gift for an absence of over three days, and the one that is added after more than a week.</summary>
public sealed record WelcomeBackGifts(DailyLoginReward WelcomeBack, DailyLoginReward WelcomeBackPlus)
{
    public const string File = "content/welcome-back.json";

    public static WelcomeBackGifts Load(AssetFolder assets) => assets.Read<WelcomeBackGifts>(File);
}
