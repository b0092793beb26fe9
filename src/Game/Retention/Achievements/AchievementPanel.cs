using SkilletStreet.Game.LevelUi.Currency;

namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>The list of achievements, where their tiers are claimed for gems.</summary>
public sealed partial class AchievementPanel(CurrencyUI bar) : ChainedWindow
{
    private const int GemsPerTier = 2;

    private Achievement[] achievements = [];

    // Owed for a tier that has already risen, until its gems have flown.
    private int pendingGems;

    public static int GemsFor(int tier) => GemsPerTier * tier;

    public override bool ShouldShow() => AchievementManager.Instance.AchievementComplete().Count > 0;

    public override bool EndFlux() => true;

    protected override void OnCreate() =>
        achievements = [.. AchievementManager.Instance.Achievements.Select(each => achievementHolder.Spawn(new Achievement(each)))];

    protected override void OnEnable()
    {
        UpdateAchievementPanel();
        list.Offset = 0;
        Listen(Achievement.OnClaimAchievement, OnClaimAchievement);
        Listen(feedback.OnFinishAnimation, OnFinishAnimation);
        Listen(Stage.Quitting, PayBeforeQuitting);
    }

    protected override void OnDisable()
    {
        PayPendingGems();
        base.OnDisable();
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
        foreach (var item in achievements.Reverse())
        {
            if (item.AllClaimed)
                item.Node.BringToFront();
            else if (item.AchievementSO.CompleteAchievement)
                item.Node.SiblingIndex = 0;
        }
    }

    // The gems go before the animation starts over, so that the one it cuts short, which still tells of its end, pays nothing twice.
    private void OnClaimAchievement(AchievementSO achievement)
    {
        PayPendingGems();
        feedback.Play();
        pendingGems = GemsFor(achievement.CurrentLevel);
        feedbackGems.Text = $"+{Numbers.Whole(pendingGems)}";
        UpdateAchievementPanel();
    }

    private void OnFinishAnimation()
    {
        AudioManager.Instance.PlayUiClip("gem");
        PayPendingGems();
    }

    // The quitting save has been written by now, with the new tier in it.
    private void PayBeforeQuitting()
    {
        PayPendingGems();
        GameController.Instance.DataManager.Flush();
    }

    private void PayPendingGems()
    {
        if (pendingGems > 0)
            GameController.Instance.PlayerData.Inventory.AddGems(pendingGems);
        pendingGems = 0;
    }
}
