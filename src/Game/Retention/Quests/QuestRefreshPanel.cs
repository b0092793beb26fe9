/*
 * Offers up to three ways to replace the current quest. Open decides whether the free or the video
 * button shows, while the gem button is left as it is. Each handler has DailyQuestManager draw the
 * new quest and passes the answer to Finish, which saves and closes. The quest display itself is
 * refreshed by the manager's OnQuestChanged.
 */
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Retention.Quests;

/// <summary>Swaps the quest for another: free a few times a day, then for a video, and always for gems.</summary>
internal sealed class QuestRefreshPanel : View
{
    private readonly WindowCloser closer = new();
    private TextButton subRefreshButton = null!;
    private Node adRefreshButton = null!;

    private static GameController Game => GameController.Instance;
    private static PlayerSubscriptionData Benefits => Game.PlayerData.Subscription;
    private static string Placement => Game.GameSettings.AdsPlacement.RefreshDailyQuest;

    public void Open()
    {
        Node.Active = true;
        // Comes before the two reads below, so that they see the allowance as it stands after any
        // reset.
        Benefits.CheckResetValues();
        subRefreshButton.Active = Benefits.CanResetQuest();
        subRefreshButton.Label.Localize("Subscription.QuestLeft", Benefits.GetQuestResetLeft());
        // The video is offered only when no free swap is left and an ad is available.
        adRefreshButton.Active = !subRefreshButton.Active && AdsManager.Instance.IsRewardedPlacementAvailable(Placement);
    }

    protected override Node Build() =>
        Popup("DailyQuest.RefreshTitle", onClose: closer.CloseWindow,
            Well(Glow(340), Picture("retention/quests/dice").Rocking(3)).Sized(800, 260),
            Paragraph("DailyQuest.RefreshDesc", 800),
            Row(gap: 32,
                SecondaryButton(null, OnRefreshBySubButton, 440).Named("Free").As(out subRefreshButton),
                VideoButton("Gift.Watch", OnRefreshByAdButton, 440).Named("Watch").As(out adRefreshButton),
                PriceButton("gem", OnRefreshByGemsButton).Named("Gems").Spends()
                    .Set(gems => gems.Label.SetNumber(DailyQuestManager.RefreshGemCost))))
        .Ribboned(RibbonColor.Blue).Hidden().With(closer);

    /// <summary>
    /// The manager takes the gems before it draws. If they cannot be taken it answers false, and
    /// the panel closes with the old quest still in place.
    /// </summary>
    private void OnRefreshByGemsButton() => Finish(Game.DailyQuestManager.RefreshByGems());

    /// <summary>
    /// The swap waits in the reward callback, so the quest stays and this panel remains open until
    /// the video has been rewarded.
    /// </summary>
    private void OnRefreshByAdButton() =>
        AdsManager.Instance.ShowRewarded(() => Finish(Game.DailyQuestManager.RefreshByAd()), null, Placement);

    private void OnRefreshBySubButton()
    {
        Benefits.ResetQuest();
        Finish(Game.DailyQuestManager.GenerateNewQuest());
    }

    /// <summary>
    /// Saves at once after a swap, so that a quit does not bring back the old quest. The panel
    /// closes either way.
    /// </summary>
    private void Finish(bool replaced)
    {
        if (replaced)
        {
            Game.DataManager.RequestLocalSave();
            AudioManager.Instance.PlayUiClip("spin");
        }
        closer.CloseWindow();
    }
}
