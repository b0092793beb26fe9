/*
 * Starts the run in a fixed order: load settings and content, review them, keep the long-lived
 * nodes on the stage, define the scenes and load the first. A faulty content review throws before
 * any node is kept. The controller is kept first because later components, such as the audio
 * manager, reach it through GameController.Instance. Scenes are defined before the first is loaded
 * by name.
 */
using SkilletStreet.Game.Core.Startup.Title;
using SkilletStreet.Game.DevTools;
using SkilletStreet.Game.Events;
using SkilletStreet.Game.Events.Authoring;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Services;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Shop.Sandbox;
using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.Core.Startup;

/// <summary>Puts on the stage everything that lasts for the whole run, names the scenes and shows the first.</summary>
internal static class Boot
{
    public static void Run()
    {
        var settings = SettingsFile.Load(Stage.Assets, App.Platform.Files);
        var content = GameContent.Load(Stage.Assets);
        new ContentReview(content, Stage.Assets).Run().ThrowIfFaulty();
        // The first supported language is the default. The player's own is passed as a method,
        // because the controller it reads from is created only on the next line.
        Localization.Initialize(settings.Game.SupportedLanguanges[0].ToString(), PlayerLanguage);

        Stage.Scenes.Keep(CreateController(settings, content).Node);
        Stage.Scenes.Keep(OnlineServices.Create());
        Stage.Scenes.Keep(new AudioManager().Node);
        Stage.Scenes.Keep(AchievementManager.Load(Stage.Assets).Node);
        Stage.Scenes.Keep(new AdsManager(new IronSourceAdapter(App.Platform.Ads)).Node);
        Stage.Scenes.Keep(new Node().Named(nameof(BackKey)).With(new BackKey()));
        Stage.Scenes.Keep(new PopUpManager().Node, Layers.PopUps);
        Stage.Scenes.Keep(new SceneLoader().Node, Layers.Covers);
        Stage.Scenes.Keep(new SandboxScreens().Node, Layers.OutsideServices);
        Stage.Scenes.Keep(new SaveFailureNotice().Node, Layers.Notices);
        Stage.Scenes.Keep(new LinkFailureNotice().Node, Layers.Notices);
        Stage.Scenes.Keep(new SignInNotice().Node, Layers.Notices);
        if (App.IsDev)
            Stage.Scenes.Keep(new DebugPanel().Node, Layers.DevTools);

        MapScenes.DefineAll(content);
        EventScenes.DefineAll();
        Stage.Scenes.Define(SceneNames.Init, () => new InitController());
        LevelScene.DefineAll(content);
        Stage.Scenes.Load(SceneNames.Init);
    }

    private static GameController CreateController(SettingsFile settings, GameContent content)
    {
        // One EventContent feeds the three events and the calendar, so they all work from the same
        // loaded data.
        var events = new EventContent(Stage.Assets, content);
        return new GameController(settings, content)
        {
            FoodTruck = events.FoodTruck,
            SeasonalEvent = events.SeasonalEvent,
            FoodFestival = events.FoodFestival,
            EventCalendar = new EventCalendar(events),
        };
    }

    /// <summary>
    /// Reads the settings at each call, so it follows a change of language or of player data.
    /// </summary>
    private static string PlayerLanguage() => GameController.Instance.PlayerData.Settings.Language.ToString();
}
