using SkilletStreet.Game.Services.Analytics;
using static SkilletStreet.Game.Core.Player.Worlds.RestaurantData;

namespace SkilletStreet.Game.WorldMap.Gates;

/// <summary>Shows and pays a finished restaurant's reward. The task window pays that too, so only one of them may offer it.</summary>
public sealed class RestaurantCompletedPanel : MapWindow
{
    public static readonly Broadcast<Vector2, int> GemFeedback = new();

    private RewardCell gems = null!;
    private RewardCell infiniteLives = null!;
    private DailyLoginReward? reward;

    public void ShowRewardPanel(DailyLoginReward offered)
    {
        Show();
        reward = offered;
        (gems.Amount.Text, infiniteLives.Amount.Text) = ($"{reward.Gems}", $"{reward.InfiniteLivesTime}'");
        Progress.CurrentRestaurantData.FullRestaurantReward = RESTAURANT_REWARD.GIVING;
        AudioManager.Instance.PlayUiClip("fanfare");
    }

    protected override Node BuildWindow() =>
        Popup("Gate.Completed", onClose: null,
            Icon("trophy", 220).Bobbing(),
            Row(gap: 28, RewardCell("ui/icons/gem").As(out gems), RewardCell("ui/icons/life-infinite").As(out infiniteLives)).Padded(140, 0),
            GoButton("Label.Claim", GiveReward).Named("Claim")).Behind(Rays(1500));

    private void GiveReward()
    {
        if (reward is null)
            return;
        FirebaseManager.Instance.LogSimpleEvent($"FinishW{Progress.CurrentWorldIndex + 1}R{Progress.CurrentRestaurantIndex + 1}");
        Progress.CurrentRestaurantData.FullRestaurantReward = RESTAURANT_REWARD.GIVEN;
        reward.ConsumeReward();
        reward = null;
        GemFeedback.Raise(gems.WorldPosition, 0);
        Close();
    }
}
