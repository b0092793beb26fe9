namespace SkilletStreet.Game.Core.Clock;

/// <summary>Stands in for the daily reward while the clock has no network time, and claims it once a retry gets some.</summary>
public sealed class GlobalDateTimeResetPanel(Action<int> claimReward) : View
{
    private const float Pause = 0.5f;
    private const float TimeOut = 5;

    private readonly WindowCloser closer = new();
    private int day;
    private Label state = null!;

    private static GlobalDateTime GlobalDateTime => GameController.Instance.GlobalDateTime;

    public void SetRewardDay(int rewardDay) => day = rewardDay;

    public void RetryGlobalDateTime() => Run(Retry());

    protected override Node Build() =>
        Popup("GlobalDateTimeReset.Title", onClose: closer.CloseWindow,
            Icon("clock", 170).Rocking(),
            Paragraph("GlobalDateTimeReset.Desc", 800, size: 38),
            Well(Text().Fit(640).As(out state)),
            GoButton("GlobalDateTimeReset.Retry", RetryGlobalDateTime, width: 420).Named("Retry"))
        .With(closer).Hidden();

    protected override void OnEnable() => UpdateStateText();

    private void UpdateStateText() => state.Text = Localization.Format("GlobalDateTimeReset.StateDesc", GlobalDateTime.GetStateString());

    // Real time, because the shop also opens over a paused level.
    private IEnumerator<Wait> Retry()
    {
        var loader = SceneLoader.Instance;
        loader.ShowLoadingScreen();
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
        }

        UpdateStateText();
        if (!GlobalDateTime.IsTimeFromInternet())
        {
            state.Shake();
            yield break;
        }
        claimReward(day);
        closer.CloseWindow();
    }
}
