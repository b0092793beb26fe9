/*
 * Runs the bar up to the player's points and stops at each target reached to offer its reward. The
 * presentation routine opens the reward panel and waits until it is inactive; ClaimReward grants
 * the prize and starts WaitRewardsClose, which closes the panel and so wakes the routine. Streaks
 * skip the presentation and come here through ClaimStreakReward. While the routine runs, CloseThis
 * and GoPlay do nothing.
 */
using SkilletStreet.Game.Events.Panels;

namespace SkilletStreet.Game.Events.Goals.Window;

// The bar, and the claim at each target that it reaches.
public sealed partial class GameEventUIController
{
    private const float SegmentSeconds = 1;

    private Routine? presentation;
    private bool fillBarFeedbackDoneOnce;
    /// <summary>
    /// Stays set while the panel closes, so a second tap cannot claim the next reward unseen.
    /// ShowPrizes clears it.
    /// </summary>
    private bool claimed;

    private bool IsPresenting => presentation is { IsRunning: true };

    public void ClaimReward()
    {
        if (claimed)
            return;
        claimed = true;
        // The same query chose the prize in ShowPrizes. Marking it as given moves the query on,
        // which is what ends the presentation loops.
        Event.GiveReward(Event.GetNextAvailableReward());
        OnRewardGiven.Raise();
        AudioManager.Instance.PlayUiClip("claim");
        rewardsAnimator.SetTrigger("Close");
        Run(WaitRewardsClose());
        UpdateDefaultUI();
    }

    public void ClaimStreakReward() => OpenThis(MODE.REWARDS, showPlayButton);

    private void UpdateFillBar()
    {
        ShowPoints(Event.Current);
        if (Event.Type != GAME_EVENT.STREAK && !fillBarFeedbackDoneOnce)
            presentation = Run(Event.Count > 0 ? UpdateFillBarFeedback() : GiveRewardsWithoutBarFeedback());
    }

    private void ShowPoints(float points) => (fillBar.Value, currentText.Text) = (points / Event.TargetPoints[^1], Numbers.Whole((int)points));

    private IEnumerator<Wait> GiveRewardsWithoutBarFeedback()
    {
        while (Event.GetNextAvailableReward() != -1)
            yield return OfferNextReward();
    }

    /// <summary>
    /// With targets 10, 20 and 40, the first claimed, 25 points and 10 of them new, the bar starts
    /// at 15, fills to 20, offers that reward, then fills to 25.
    /// </summary>
    private IEnumerator<Wait> UpdateFillBarFeedback()
    {
        var shown = Event.DiffBetweenCurrentAndCount();
        rewardParticles.Play();
        while (Event.GetNextAvailableReward() is >= 0 and var next)
        {
            yield return FillTo(Event.TargetPoints[next]);
            yield return OfferNextReward();
        }

        yield return FillTo(Event.Current);
        rewardParticles.Stop();
        fillBarFeedbackDoneOnce = true;
        // The new points have now been shown, so they must not be animated again.
        Event.ResetCount();

        // A reward left over from earlier levels is offered where the bar stands: it never runs backwards.
        Wait FillTo(int points)
        {
            // The tuple is evaluated from left to right, so from holds the old value before shown
            // moves on.
            var (from, to) = (shown, shown = Math.Max(shown, points));
            return Tween.Scaled(SegmentSeconds, t => ShowPoints(float.Lerp(from, to, t)));
        }
    }

    private Wait OfferNextReward()
    {
        OpenThis(MODE.REWARDS, showPlayButton);
        return Wait.Until(() => !rewardsModePanel.Active);
    }

    private void ShowPrizes()
    {
        var index = Event.GetNextAvailableReward();
        if (index == -1)
        {
            Log.Error("GAMEEVENT reward was null");
            CloseThis();
            return;
        }

        claimed = false;
        HideRewards();
        prizeBox.Sprite = RewardImage(index);
        prizeImages.DestroyChildren();
        prizeImages.Add(Event.Rewards[index].Cells(150).Arranged());
        prizes = [.. prizeImages.Below<RewardCell>()];
        // ScalePrizes divides its time by this number, so it has to match the array just filled.
        rewardsAnimator.SetFloat("Prizes", prizes.Length);
        rewardsModePanel.Open();
        AudioManager.Instance.PlayUiClip("reward");
    }

    private IEnumerator<Wait> WaitRewardsClose()
    {
        // Read once, after the claim: the last reward, or a streak's only one, ends the event and
        // closes the whole window.
        var completed = Event.IsEventCompleted();
        stars.Play();
        yield return Wait.Until(() => stars.Count == 0);
        if (completed)
        {
            // Has to come before CloseThis, which ignores the call while a presentation is
            // running.
            presentation?.Stop();
            CloseThis();
        }
        else
        {
            rewardsModePanel.Close();
        }
    }
}
