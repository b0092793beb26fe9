/*
 * Lists the achievements and pays gems for claimed tiers. OnCreate makes one row per achievement
 * and gives it Book, which moves the tier on and adds the gems. The claim broadcast then starts
 * the gem animation and redraws and sorts the rows, and the bar catches up when the animation ends
 * or the window closes. The achievements must be linked to the player's data before ShouldShow or
 * the rows read them.
 */
using SkilletStreet.Game.LevelUi.Currency;

namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>The list of achievements, where their tiers are claimed for gems.</summary>
public sealed partial class AchievementPanel(CurrencyUI bar) : ChainedWindow
{
    private const int GemsPerTier = 2;

    private Achievement[] achievements = [];

    /// <summary>
    /// Tiers count from 1 here, so the three pay 2, 4 and 6 gems.
    /// </summary>
    public static int GemsFor(int tier) => GemsPerTier * tier;

    public override bool ShouldShow() => AchievementManager.Instance.AchievementComplete().Count > 0;

    public override bool EndFlux() => true;

    protected override void OnCreate() =>
        achievements = [.. AchievementManager.Instance.Achievements.Select(each => achievementHolder.Spawn(new Achievement(each, Book)))];

    protected override void OnEnable()
    {
        UpdateAchievementPanel();
        list.Offset = 0;
        Listen(Achievement.OnClaimAchievement, OnClaimAchievement);
        Listen(feedback.OnFinishAnimation, OnFinishAnimation);
    }

    // Gems paid whose flight was cut short show at once.
    protected override void OnDisable()
    {
        bar.OnHcChanged();
        base.OnDisable();
    }

    // The tier and its gems change in one frame, so they are saved together; the bar waits for the gems to fly.
    private int Book(AchievementSO achievement)
    {
        // Must come before the payment, which reads CurrentLevel after the move: the first claim
        // goes from 0 to 1 and pays 2 gems.
        achievement.ClaimAchievement();
        bar.DontUpdateNextGems();
        return GameController.Instance.PlayerData.Inventory.AddGems(GemsFor(achievement.CurrentLevel));
    }

    private void UpdateAchievementPanel()
    {
        foreach (var item in achievements)
            item.UpdateAchievement();
        SortAchievements();
        cupsWon.Show(achievements.Sum(item => item.AchievementSO.CurrentLevel), achievements.Length * AchievementSO.Tiers);
    }

    private void SortAchievements()
    {
        // Goes backwards because each claimable row is put at the very top. If A and C of A, B, C
        // can be claimed, C moves first and A then lands above it, which keeps their authored
        // order.
        foreach (var item in achievements.Reverse())
        {
            if (item.AllClaimed)
                item.Node.BringToFront();
            else if (item.AchievementSO.CompleteAchievement)
                item.Node.SiblingIndex = 0;
        }
    }

    private void OnClaimAchievement(AchievementSO achievement, int gems)
    {
        feedback.Play();
        feedbackGems.Text = $"+{Numbers.Whole(gems)}";
        UpdateAchievementPanel();
    }

    private void OnFinishAnimation()
    {
        AudioManager.Instance.PlayUiClip("gem");
        bar.OnHcChanged();
    }
}
