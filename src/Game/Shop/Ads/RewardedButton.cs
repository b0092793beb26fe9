/*
 * Wraps a button so that a click plays a video for one placement and passes the result to the
 * callbacks given to InitRewardedButton. A routine keeps the button hidden and checks each second
 * until a video is available, then ends. Clicks and finished videos start that check anew.
 */
namespace SkilletStreet.Game.Shop.Ads;

/// <summary>Makes a button play a rewarded video, and shows it only while there is one to play.</summary>
public sealed class RewardedButton(Button button) : View
{
    private Action? onRewardedComplete;
    private Action? onRewardedIncomplete;
    private string placementID = "";

    public void InitRewardedButton(Action? onComplete, Action? onIncomplete, string placement)
    {
        (onRewardedComplete, onRewardedIncomplete, placementID) = (onComplete, onIncomplete, placement);
        UpdateRewardedButton();
    }

    public void UpdateRewardedButton()
    {
        // Stops the earlier check first, so repeated updates do not leave several loops running.
        StopRoutines();
        Run(ShowWhenAvailable());
    }

    public bool IsRewardedAvailable() => AdsManager.Instance.IsRewardedAvailable(placementID);

    protected override Node Build()
    {
        button.Clicked.Subscribe(OnClickAdsButton);
        return Group(button.Hidden());
    }

    private void OnClickAdsButton()
    {
        // Checked again because polling stops once the button is visible, and the video may have
        // gone since.
        if (IsRewardedAvailable())
            ShowVideoRewarded();
        UpdateRewardedButton();
    }

    private void ShowVideoRewarded() =>
        AdsManager.Instance.ShowRewarded(() => Finish(onRewardedComplete), () => Finish(onRewardedIncomplete), placementID);

    private void Finish(Action? outcome)
    {
        outcome?.Invoke();
        UpdateRewardedButton();
    }

    private IEnumerator<Wait> ShowWhenAvailable()
    {
        while (!(button.Active = IsRewardedAvailable()))
            yield return Wait.Seconds(1);
    }
}
