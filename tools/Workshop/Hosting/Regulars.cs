using SkilletStreet.Game.Level;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Brings a player to the states that otherwise take days of play.</summary>
public static class Regulars
{
    private const int MostTapsInChain = 30;

    extension(HeadlessGame game)
    {
        public WorldInterface Overlay
        {
            get
            {
                game.Use();
                return Stage.Single<WorldInterface>();
            }
        }

        /// <summary>Quits, stays away, and comes back in by the title screen.</summary>
        public HeadlessGame ComeBackAfter(TimeSpan absence)
        {
            game.Quit();
            game.Clock.Advance(absence);
            game.Restart();
            return game.PressPlay();
        }

        /// <summary>Turns down each window that greets the player, until the restaurant opens, and lists them.</summary>
        public List<ChainedWindow> SitThroughChain()
        {
            var (met, overlay) = (new List<ChainedWindow>(), game.Overlay);
            string[] waysOn = ["Close", "Claim", "Accept"];
            for (var taps = 0; taps < MostTapsInChain; taps++)
            {
                game.Until(() => overlay.RestaurantPanel.IsLive || waysOn.Any(game.CanTap));
                if (overlay.RestaurantPanel.IsLive)
                    return met;
                met.AddRange([.. overlay.Node.Below<ChainedWindow>().Where(window => window.IsLive).Except(met)]);
                game.Taps(waysOn.First(game.CanTap));
            }
            throw new PlayException($"The chain of windows does not end. On screen:\n{game.Dump()}");
        }

        /// <summary>Draws until the quest is of this kind.</summary>
        public Quest DrawQuest(QUEST_OBJECTIVE objective)
        {
            var quests = game.Player.QuestManager;
            while (quests.CurrentQuest?.Objective != objective)
            {
                if (!quests.GenerateNewQuest())
                    throw new PlayException("There are no quests to draw: they are locked, or today's are done.");
            }
            return quests.CurrentQuest;
        }

        public HeadlessGame OpenDiary() => game.Sees("QuestCard") ? game : game.Taps("Shop", "Diary");

        public HeadlessGame OpenQuest() => game.OpenDiary().Taps("OpenQuest");

        /// <summary>Leaves a quest that only waits to be claimed.</summary>
        public HeadlessGame FinishQuest()
        {
            var quest = game.DrawQuest(QUEST_OBJECTIVE.USE_POWERUPS);
            while (!quest.IsQuestDone())
                GameManager.OnPowerUpUsed.Raise(POWERUPS.NO_BURN, true);
            game.Overlay.DailyQuestController.UpdateQuest();
            return game;
        }
    }

    extension(NewPlayerData player)
    {
        /// <summary>Skips the free piggy bank, and fills the next with that many wins.</summary>
        public void SaveUp(int wins)
        {
            player.PiggyBank.SetForTutorial();
            player.PiggyBank.TutorialDone();
            player.PiggyBank.Claim();
            for (var win = 0; win < wins; win++)
                player.PiggyBank.AddGemsToPiggyBank();
            player.PiggyBank.ResetAddedGems();
        }

        public AchievementData Achievement(AchievementType type) =>
            player.Achievements.Achievements.First(entry => entry.AchievementType == type);
    }
}
