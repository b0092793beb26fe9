using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Backend;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>
/// Brings a game to where a test or a picture begins: <c>using var game = new HeadlessGame().OpenMap(new(0, 1, 5) { Gems = 40 });</c>
/// The Open methods skip the title screen but leave the game as it would: logged in if it can be, and saving.
/// </summary>
public static class Shortcuts
{
    public const string EmptyScene = "Empty";

    // The embedded backend does its work inside the call, so neither answer needs waiting for.
    private static void DiscardWelcomeGift()
    {
        var platform = App.Platform;
        platform.Accounts.LogIn(new Credential(AccountKind.Device, platform.Accounts.DeviceId), withInfo: false, _ => { }, _ => { });
        platform.Mailbox.RunScript("DeleteMessage", "Rewards", _ => { }, _ => { });
    }

    extension(HeadlessGame game)
    {
        public GameController Controller
        {
            get
            {
                game.Use();
                return GameController.Instance;
            }
        }

        public NewPlayerData Player => game.Controller.PlayerData;

        /// <summary>Gives consent if it is asked for, and waits until Play is offered.</summary>
        public HeadlessGame ToTitle()
        {
            game.Until(() => game.Sees("Consent") || game.Sees("InitController/Play"));
            if (game.Sees("Consent"))
                game.Tap("Consent/Accept");
            game.Until(() => game.Sees("InitController/Play") && !game.Sees("Consent"));
            return game;
        }

        /// <summary>The player's own way in: consent, Play, the notice of a cloud save that cannot be used, and whatever scene follows.</summary>
        public HeadlessGame PressPlay()
        {
            game.ToTitle().Tap("InitController/Play");
            var notices = new[] { "Save.CloudDamaged", "Save.CloudDamagedUnkept" }.Select(Localization.GetString).ToList();
            bool Noticed() => game.Texts.Any(notices.Contains);
            game.Until(() => game.Scene != SceneNames.Init || Noticed(), seconds: 60);
            if (game.Scene == SceneNames.Init)
                game.Tap("MessagePopUp/Window/Accept");
            game.Until(() => game.Scene != SceneNames.Init, seconds: 60);
            return game.UntilUncovered();
        }

        /// <summary>Waits until a change of scene, if one is under way, is over.</summary>
        public HeadlessGame UntilUncovered()
        {
            game.Until(() => !SceneLoader.Instance.IsChangingScene);
            return game;
        }

        public HeadlessGame OpenMap(Career? career = null) => game.OpenScene(SceneNames.World(career?.World ?? 0), career);

        /// <summary>The map with its camera at rest and nothing opening by itself, as on arriving from the world selection.</summary>
        public HeadlessGame OpenQuietMap(Career? career = null)
        {
            game.Enter(career).Controller.ComingFromWorldSelector = true;
            game.Load(SceneNames.World(game.Player.CurrentWorld)).Wait(0.6);
            return game;
        }

        /// <summary>Starts the career's level, at the step its stars call for. It costs no life.</summary>
        public HeadlessGame OpenLevel(Career? career = null) => game.Enter(career).Load(game.Controller.CurrentRestaurant.SceneName);

        public HeadlessGame OpenScene(string name, Career? career = null) => game.Enter(career).Load(name);

        /// <summary>A scene that holds only what is built for it, for trying a panel or a rule with the services running.</summary>
        public HeadlessGame OpenEmpty(Career? career = null, Func<Node>? build = null)
        {
            game.Runtime.Scenes.Define(EmptyScene, build ?? (() => new Node()));
            return game.OpenScene(EmptyScene, career);
        }

        /// <summary>Everything short of loading a scene. With no career the player is the saved one, or else a beginner.</summary>
        public HeadlessGame Enter(Career? career = null)
        {
            var controller = game.Controller;
            game.UntilUncovered();
            if (game.Scene == SceneNames.Init)
            {
                game.PassTitle(keepMail: career is { HasMail: true });
                if (career is not { LiveEvents: true })
                    controller.EventCalendar = null;
            }
            (career ?? (controller.IsFirstSession() ? new Career() : null))?.ApplyTo(controller.PlayerData);

            var progress = controller.PlayerData.Progress;
            var restaurant = controller.WorldSettings[progress.CurrentWorldIndex].Restaurants[progress.CurrentRestaurantIndex];
            controller.SelectLevel(restaurant, progress.CurrentLevelIndex, Math.Min(progress.CurrentLevelData.Stars, LevelSO.Steps - 1));
            return game;
        }

        public HeadlessGame Load(string scene)
        {
            game.UntilUncovered();
            SceneLoader.Instance.LoadScene(scene);
            return game.UntilUncovered();
        }

        private void PassTitle(bool keepMail)
        {
            App.Platform.Preferences.SetInt(InitController.ConsentKey, 1);
            game.ToTitle();
            if (!keepMail)
                DiscardWelcomeGift();
            var (backend, saves) = (PlayFabController.Instance, game.Controller.DataManager);
            game.Await(PlayFabController.OnPlayFabLogin, backend.LogIn);
            if (backend.IsUserLogged)
                game.Await(saves.CloudData.OnDataLoaded, saves.CloudData.LoadFromPlayFab);
            game.Player.CountSession();
            game.Controller.SyncDataWithScriptables();
            game.Controller.BeginPlay();
        }

        private void Await(Signal<bool> answer, Action ask)
        {
            var answered = false;
            using var listening = answer.Subscribe(_ => answered = true);
            ask();
            game.Until(() => answered);
        }
    }
}
