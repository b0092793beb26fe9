/*
 * Offers a finished restaurant's reward and pays it on Claim. ShowRewardPanel stores the offer and
 * marks the save as GIVING; GiveReward logs the finish, handles the step to the next world, marks
 * the save as GIVEN and consumes the reward. The steps share the reward field, which is null
 * whenever there is nothing to pay.
 */
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.WorldMap.Overlay;
using static SkilletStreet.Game.Core.Player.Worlds.RestaurantData;

namespace SkilletStreet.Game.WorldMap.Gates;

/// <summary>Shows and pays a finished restaurant's reward. The task window pays that too, so only one of them may offer it.</summary>
public sealed class RestaurantCompletedPanel : MapWindow
{
    public static readonly Broadcast<Vector2, int> GemFeedback = new();

    private RewardCell gems = null!;
    private RewardCell infiniteLives = null!;
    private DailyLoginReward? reward;
    private WorldInterface? overlay;
    private int totalRestaurants;

    public void ShowRewardPanel(DailyLoginReward offered, int totalRestaurantsInWorld, WorldInterface worldInterface)
    {
        Show();
        (reward, totalRestaurants, overlay) = (offered, totalRestaurantsInWorld, worldInterface);
        (gems.Amount.Text, infiniteLives.Amount.Text) = (Numbers.Whole(reward.Gems), $"{Numbers.Whole(reward.InfiniteLivesTime)}'");
        // Until Claim turns this into GIVEN, NewRestaurantPanel.CanUnlock stays false for the next
        // restaurant.
        Progress.CurrentRestaurantData.FullRestaurantReward = RESTAURANT_REWARD.GIVING;
        AudioManager.Instance.PlayUiClip("fanfare");
    }

    /// <summary>
    /// The popup gets no close action, so Claim is the only button here that ends it.
    /// </summary>
    protected override Node BuildWindow() =>
        Popup("Gate.Completed", onClose: null,
            Icon("trophy", 220).Bobbing(),
            Row(gap: 28, RewardCell("ui/icons/gem").As(out gems), RewardCell("ui/icons/life-infinite").As(out infiniteLives)).Padded(140, 0),
            GoButton("Label.Claim", GiveReward).Named("Claim")).Behind(Rays(1500));

    private void GiveReward()
    {
        // A second tap while the window is closing finds the reward null and pays nothing.
        if (reward is null || overlay is null)
            return;
        var (world, restaurant) = (Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex);
        // Indexes count from 0 and the event from 1, so world 0, restaurant 2 is logged as
        // FinishW1R3.
        FirebaseManager.Instance.LogSimpleEvent($"FinishW{world + 1}R{restaurant + 1}");
        if (restaurant >= totalRestaurants)
        {
            Progress.CheckUnlockWorld(world + 1);
            // The travel lesson needs a world to travel to: with three worlds, world 1 passes (2 <
            // 3) and world 2 does not (3 < 3).
            if (world + 1 < GameController.Instance.GetAvailableWorlds())
                overlay.Tutorial.ShowTravelTutorial();
        }

        Progress.CurrentRestaurantData.FullRestaurantReward = RESTAURANT_REWARD.GIVEN;
        // Has to come before ConsumeReward, since it concerns the gems that call pays out.
        overlay.CurrencyPanel.DontUpdateNextGems();
        reward.ConsumeReward();
        reward = null;
        GemFeedback.Raise(gems.WorldPosition, 0);
        if (LastBuiltLevelIsDone())
            overlay.OpenUndeConstrucionPanel();
        Close();
    }

    // The newest world is open only as far as its first restaurant, and that is done: what comes next is still being built.
    private static bool LastBuiltLevelIsDone()
    {
        // With three available worlds the last index is 2, and only a player who is in world 2
        // gets past the next test.
        var lastWorld = GameController.Instance.GetAvailableWorlds() - 1;
        var world = Progress.CurrentWorldIndex;
        if (Progress.GetLastWorldUnlocked() != lastWorld || world != lastWorld || Progress.GetLastRestaurantUnlockedInWorld(world) != 0)
            return false;
        var levels = Progress.CurrentRestaurantData.Levels;
        // Reaching the last level is not enough, it must be completed too: with ten levels, index
        // 9 has to be both reached and done.
        return Progress.GetLastLevelInRestaurant(world, 0) == levels.Count - 1 && levels[^1].IsCompleted;
    }
}
