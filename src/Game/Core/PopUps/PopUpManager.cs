namespace SkilletStreet.Game.Core.PopUps;

/// <summary>The popups that show over every scene. Titles and texts are given already translated.</summary>
public sealed class PopUpManager : View
{
    /// <summary>Where to fly the coins from, and what the claim's own action paid: the listener only shows it.</summary>
    public static readonly Broadcast<Vector2, int> OnCoinsClaimed = new();

    /// <inheritdoc cref="OnCoinsClaimed"/>
    public static readonly Broadcast<Vector2, int> OnGemsClaimed = new();

    private readonly MessagePopUp popUp = new();
    private readonly RewardPopUp rewardsPopUp = new();
    private readonly PayWithGemsPopUp payWithGemsPopUp = new();
    private BufferedPopUpArgs? bufferedArgs;

    public static PopUpManager Instance => Stage.Single<PopUpManager>();

    public bool IsShowing => popUp.IsLive || rewardsPopUp.IsLive || payWithGemsPopUp.IsLive;

    private SharedPopUp[] All => [popUp, rewardsPopUp, payWithGemsPopUp];

    /// <summary>Replaces an open message. While one is closing, the last message asked for waits for it.</summary>
    public void PromptPopUp(string title, string desc, Action? onAcceptAction = null, Action? onCloseAction = null)
    {
        bufferedArgs = new BufferedPopUpArgs(title, desc, onAcceptAction, onCloseAction);
        ShowBuffered();
    }

    /// <summary>
    /// Asks before something that cannot be undone. The answer that does it is red and says what it does; the way back stands
    /// beside it, and the close button and the back key take it too.
    /// </summary>
    public void PromptDestroyingPopUp(string title, string desc, string destroyKey, string backKey, Action onDestroy)
    {
        bufferedArgs = new BufferedPopUpArgs(title, desc, onDestroy, null) { Destroying = (destroyKey, backKey) };
        ShowBuffered();
    }

    /// <summary>What a purchase says without a connection. Accepting restarts the game, so that it logs in again.</summary>
    public void PromptNoInternet() => PromptPopUp(
        Localization.GetString("NoInternet.Title"), Localization.GetString("NoInternet.Desc"), GameController.Instance.RestartGame);

    /// <summary>Shows the first kind in the reward vector. Crediting it is up to <paramref name="onAcceptAction"/>.</summary>
    public void PromptRewardPopUp(string title, Action? onAcceptAction, Action? onDoubleAction, string doubleRewardsPlacemenID,
        Vector2 feedbackPosition, int[] rewards)
    {
        rewardsPopUp.Show(title, rewards, doubleRewardsPlacemenID, onDoubleAction, onClaim: () =>
        {
            // What was paid is told by the wallet: the amounts asked for miss a doubling, and a caller's own record of them
            // may be spent by the time the action returns.
            var wallet = GameController.Instance.PlayerData.Inventory;
            var (coins, gems) = (wallet.Coins, wallet.Gems);
            onAcceptAction?.Invoke();
            if (rewards[RewardSprites.Coins] > 0)
                OnCoinsClaimed.Raise(feedbackPosition, wallet.Coins - coins);
            if (rewards[RewardSprites.Gems] > 0)
                OnGemsClaimed.Raise(feedbackPosition, wallet.Gems - gems);
        });
    }

    /// <summary>Counts up to a reward that a video has doubled.</summary>
    public void UpdateRewardsValue(int[] rewards) => rewardsPopUp.ShowDoubled(rewards);

    public void PromptPayWithGemsPopUp(int amount, Action onPayButton) => payWithGemsPopUp.Show(amount, onPayButton);

    /// <summary>Closes whatever is open, running no action.</summary>
    public void OnOutsidePopUpClick() => Array.ForEach(All, each => each.Close());

    public void CloseAllPopUps()
    {
        bufferedArgs = null;
        Array.ForEach(All, each => each.Node.Active = false);
    }

    protected override Node Build() => Screen(rewardsPopUp, payWithGemsPopUp, popUp);

    protected override void Update() => ShowBuffered();

    private void ShowBuffered()
    {
        if (bufferedArgs is not { } message || popUp.IsClosing)
            return;
        bufferedArgs = null;
        popUp.Show(message);
    }
}
