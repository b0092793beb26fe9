/*
 * Plays rewarded videos through the adapter and turns its signals into one result for the caller.
 * ShowRewarded either refuses or starts the ShowRewardedWithCallback routine, which covers the
 * screen, loads a video if none is loaded, shows it and waits for its end. The signals bound in
 * BindRewardedEvents only set the flags rewardedLoaded, rewardedCompleted and rewardedHidden; the
 * routine polls these and picks the callback.
 */
namespace SkilletStreet.Game.Shop.Ads;

// Every wait here is in real time, because levels ask for videos while they are paused.
public sealed partial class AdsManager
{
    /// <summary>With whether the player tapped the video, and its placement.</summary>
    public static readonly Broadcast<bool, string> OnRewardedSeen = new();

    /// <summary>
    /// Seconds for which a running flow blocks a new one. A flow can last about 10 + 90 = 100
    /// seconds, so a request at second 61 is accepted while the earlier flow may still be waiting.
    /// </summary>
    private const float MaxCoroutineCallTime = 60;
    private const float TimeOutTime = 10;
    private const float LongestVideo = 90;

    private bool rewardedLoaded;
    private bool rewardedCompleted;
    private bool rewardedHidden;
    private Routine? runningCoroutine;
    private double lastCoroutineCallTime;

    /// <summary>Whether a feature should offer its video. One may still have to load.</summary>
    public bool IsRewardedPlacementAvailable(string placementName) => !adapter.IsRewardedVideoPlacementCapped(placementName) && IsReachable;

    /// <summary>Whether a video would start at once.</summary>
    public bool IsRewardedAvailable(string placementName) =>
        IsRewardedPlacementAvailable(placementName) && adapter.IsRewardedVideoAvailable();

    /// <summary>Runs exactly one of the two actions, and keeps the busy cover up until then.</summary>
    public void ShowRewarded(Action? onRewardedComplete, Action? onRewardedIncomplete, string placementID)
    {
        if (Refusal() is { } refusal)
        {
            Log.Info(refusal);
            onRewardedIncomplete?.Invoke();
            return;
        }

        lastCoroutineCallTime = Time.RealNow;
        runningCoroutine = Run(ShowRewardedWithCallback(onRewardedComplete, onRewardedIncomplete, placementID));
    }

    public void FetchRewarded()
    {
        Log.Debug("DBG FetchRewarded Reset rewardedCompleted");
        // The reset has to come before the adapter call, since a video that is already available
        // raises OnRewardedFetched within that call and sets rewardedLoaded again.
        rewardedHidden = rewardedLoaded = rewardedCompleted = false;
        adapter.FetchRewarded();
    }

    /// <summary>
    /// Gives the reason to turn a request down, or null when a video may start. A missing
    /// connection is checked first.
    /// </summary>
    private string? Refusal()
    {
        if (!IsReachable)
            return "Tried to show rewarded but Internet Reachability = Not Reachable";
        return runningCoroutine is not null && Time.RealNow - lastCoroutineCallTime <= MaxCoroutineCallTime
            ? "Called ShowRewarded while another coroutine is still running."
            : null;
    }

    private IEnumerator<Wait> ShowRewardedWithCallback(Action? onComplete, Action? onIncomplete, string placementID)
    {
        rewardedHidden = rewardedCompleted = false;
        SceneLoader.Instance.ShowLoadingScreen();
        // Set before fetching, because IronSourceAdapter looks at this placement to decide whether
        // waiting for a video makes sense.
        adapter.SetRewardedPlacementID(placementID);
        if (!rewardedLoaded)
        {
            FetchRewarded();
            // Also ends on rewardedHidden, which an error sets, so a failed load does not use up
            // the ten seconds.
            yield return UntilAtMost(TimeOutTime, () => rewardedLoaded || rewardedHidden);
        }

        // Called even if the wait timed out: without a video IronSourceAdapter raises
        // OnRewardedError, which sets rewardedHidden and leads to the incomplete callback.
        adapter.ShowRewarded();
        yield return UntilAtMost(LongestVideo, () => rewardedHidden);
        SceneLoader.Instance.HideLoadingScreen();
        // Cleared before the callbacks run, so a callback may ask for another video without being
        // refused.
        runningCoroutine = null;
        Log.Info($"ShowRewardedWithCallback rewardedCompleted {rewardedCompleted}");
        if (!rewardedCompleted)
        {
            Log.Info("ShowRewardedWithCallback onRewardedIncomplete");
            onIncomplete?.Invoke();
            yield break;
        }

        // A forgotten flow may be waiting for the same close, and one video pays once.
        rewardedCompleted = false;
        GameController.Instance.PlayerData.CountRewardedSeen();
        OnRewardedSeen.Raise(adapter.Clicked, placementID);
        Log.Info("ShowRewardedWithCallback onRewardedComplete");
        onComplete?.Invoke();
    }

    private static Wait UntilAtMost(float seconds, Func<bool> condition)
    {
        // The deadline is fixed once, when the wait is created; the condition is then tested
        // against it on each poll.
        var deadline = Time.RealNow + seconds;
        return Wait.Until(() => condition() || Time.RealNow > deadline);
    }

    private void BindRewardedEvents()
    {
        Listen(adapter.OnRewardedFetched, () => rewardedLoaded = true);
        Listen(adapter.OnRewardedStarted, () =>
        {
            Log.Debug("DBG OnRewardedStarted Reset rewardedCompleted");
            rewardedCompleted = rewardedHidden = false;
        });
        Listen(adapter.OnRewardedCompleted, () =>
        {
            rewardedCompleted = true;
            Log.Debug($"DBG OnRewardedCompleted rewardedCompleted {rewardedCompleted}");
        });
        Listen(adapter.OnRewardedHidden, OnRewardedOver);
        Listen(adapter.OnRewardedError, OnRewardedOver);
    }

    /// <summary>
    /// Close and error end a flow alike: the video is used up, so the next flow fetches again, and
    /// rewardedHidden releases the waits. Whether the player is paid depends on rewardedCompleted
    /// alone.
    /// </summary>
    private void OnRewardedOver() => (rewardedLoaded, rewardedHidden) = (false, true);
}
