using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Core;

public sealed partial class GameController
{
    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(15);

    private DateTime? lastTimePlay;

    /// <summary>The start-up services, in the order they start.</summary>
    public IPlugin[] GetPlugins() =>
        [InAppManager, GlobalDateTime, FirebaseManager.Instance, TenjinManager.Instance, AdsManager.Instance, NotificationManager];

    /// <summary>The player is settled: changes are saved from now on, and what an earlier run was paid for is credited.</summary>
    public void BeginPlay()
    {
        DataManager.AllowSave(true);
        InAppManager.DeliverUnfinished();
    }

    /// <summary>Goes back to the title screen, where the player logs in afresh.</summary>
    public void RestartGame()
    {
        PlayFabController.Instance.LogOut();
        ReturnToTitle(allowSave: false);
    }

    public void DebugRestart() => ReturnToTitle(allowSave: true);

    /// <summary>Forgets everything this device knows of the player, their consent included.</summary>
    public void ResetAllProgress()
    {
        NotificationManager.CancelAllNotifications();
        JustWonGame = JustWonKey = PlayingForLastKey = false;
        DataManager.ResetLocalDataAndSave();
        App.Platform.Preferences.DeleteAll();
        App.Platform.ProtectedStorage.Delete(PlayFabController.AppleTokenKey);
        RestartGame();
    }

    /// <summary>Finds out, behind the busy cover, whether the Internet answers. An asker that is gone by then is not told.</summary>
    public void CheckInternet(Action<bool> onGetResponse, Node asker, bool playfabLogin = true) =>
        Run(Probe(onGetResponse, asker, playfabLogin));

    private static IEnumerator<Wait> Probe(Action<bool> onGetResponse, Node asker, bool needsLogin)
    {
        bool? reached = null;
        if (!needsLogin || PlayFabController.Instance.IsUserLogged)
        {
            SceneLoader.Instance.ShowLoadingScreen();
            App.Platform.Probe.Check(answer => reached = answer);
            var deadline = Time.RealNow + Reply.Patience;
            yield return Wait.Until(() => reached is not null || Time.RealNow >= deadline);
            SceneLoader.Instance.HideLoadingScreen();
        }

        yield return Wait.EndOfFrame;
        if (!asker.IsDestroyed)
            onGetResponse(reached == true);
    }

    /// <summary>Keeps the login. It may be asked for from a paused level, whose time scale would otherwise follow it.</summary>
    public void ReturnToTitle(bool allowSave)
    {
        Time.Scale = 1;
        PopUpManager.Instance.CloseAllPopUps();
        Run(LoadTitle(allowSave));
    }

    // The loader drops a request that comes while it is busy, and the logout must not be left without its restart.
    private static IEnumerator<Wait> LoadTitle(bool allowSave)
    {
        var loader = SceneLoader.Instance;
        while (loader.IsChangingScene)
            yield return Wait.Frame;
        InitController.GameRestart = true;
        loader.LoadScene(SceneNames.Init, allowSave);
    }

    private void OnApplicationPause(bool inBackground)
    {
        if (inBackground)
        {
            lastTimePlay = GetTime();
            NotificationManager.SendOnPauseNotifications();
            return;
        }

        NotificationManager.CancelOnPauseNotifications();
        var absence = GetTime() - lastTimePlay;
        lastTimePlay = null;
        if (absence >= LongAbsence && Stage.Scenes.CurrentName != SceneNames.Init)
            RestartGame();
    }
}
