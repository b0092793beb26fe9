namespace SkilletStreet.Game.Core.Clock;

/// <summary>Stands in for the daily reward while the clock has no network time, and claims it once a retry gets some.</summary>
public sealed class GlobalDateTimeResetPanel(Action<int> claimReward) : View
{
    private const float Pause = 0.5f;
    private const float TimeOut = 5;

    private readonly WindowCloser closer = new();
    private int day;
    private Label state = null!;
    private TextButton retry = null!;

    private static GlobalDateTime GlobalDateTime => GameController.Instance.GlobalDateTime;

    public void SetRewardDay(int rewardDay) => day = rewardDay;

    public void RetryGlobalDateTime() => Run(Retry());

    protected override Node Build() =>
        Popup("GlobalDateTimeReset.Title", onClose: closer.CloseWindow,
            Icon("clock", 170).Rocking(),
            Paragraph("GlobalDateTimeReset.Desc", 800, size: 38),
            Well(Text().Fit(640).As(out state)),
            GoButton("GlobalDateTimeReset.Retry", RetryGlobalDateTime, width: 420).Named("Retry").As(out retry))
        .With(closer).Hidden();

    protected override void OnEnable()
    {
        ShowAsking(false);
        UpdateStateText(GlobalDateTime.GetStateString());
    }

    private void UpdateStateText(string stateString) => state.Text = Localization.Format("GlobalDateTimeReset.StateDesc", stateString);

    // The button says that the game is asking for as long as it waits, so that even a quick answer is seen to come.
    private void ShowAsking(bool asking)
    {
        retry.Disabled = asking;
        retry.Label.Localize(asking ? "GlobalDateTimeReset.Asking" : "GlobalDateTimeReset.Retry");
        if (asking)
            retry.Label.Pop(0.08f);
    }

    // Real time, because the shop also opens over a paused level.
    private IEnumerator<Wait> Retry()
    {
        var loader = SceneLoader.Instance;
        var spinner = loader.ShowsSpinner;

        // The panel shows the wait itself; the cover only keeps other presses off meanwhile.
        loader.ShowsSpinner = false;
        loader.ShowLoadingScreen();
        ShowAsking(true);
        try
        {
            yield return Wait.RealSeconds(Pause);
            GlobalDateTime.InitializePlugin();
            var deadline = Time.RealNow + TimeOut;
            yield return Wait.Until(() => !GlobalDateTime.TimeFromNetIsNull() || Time.RealNow >= deadline);
        }
        finally
        {
            loader.HideLoadingScreen();
            loader.ShowsSpinner = spinner;
        }

        ShowAsking(false);
        if (!GlobalDateTime.IsTimeFromInternet())
        {
            UpdateStateText(Localization.GetString("GlobalDateTimeReset.StillNotConnected"));
            state.Shake();
            yield break;
        }
        UpdateStateText(GlobalDateTime.GetStateString());
        claimReward(day);
        closer.CloseWindow();
    }
}
