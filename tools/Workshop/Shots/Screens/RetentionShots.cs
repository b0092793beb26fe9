using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class RetentionShots : IShots
{
    private static readonly Career Regular = new(0, 0, 9) { TasksDone = 4, Coins = 1240, Gems = 36 };

    public IEnumerable<Shot> All =>
    [
        OnMap("reward", _ => Overlay.GlobalReward.ShowWelcomeBack(Hamper, null)),
        OnMap("reward-claimed", game =>
        {
            Hamper.ConsumeReward();
            Overlay.GlobalReward.ShowWelcomeBack(Hamper, null);
            game.Tap("GlobalReward/Claim");
            game.Wait(0.6);
        }),
        OnMap("reward-festival", _ =>
            Overlay.GlobalReward.ShowFoodFestivalReward(Hamper, final: true, null, "retention/boxes/lid-purple", "retention/boxes/box-purple")),
        OnMap("cells", game => game.Show(Popup(null, null, Row(12, Enumerable.Range(0, 7).Select(day =>
        {
            var cell = new LoginRewardButton();
            cell.SetRewardState(day, (LoginDayState)Math.Min(day - 1, 2), RewardSprites.Of(day + 5), 30);
            return cell.Node;
        }))))),
    ];

    private static DailyLoginReward Hamper => new() { Coins = 1500, Gems = 25, InfiniteLivesTime = 60, TimePowerUp = 2, FreezePowerUp = 3 };

    private static WorldInterface Overlay => Stage.Single<WorldInterface>();

    private static Shot OnMap(string name, Action<HeadlessGame> act) => new($"retention/{name}", game =>
    {
        act(game.OpenQuietMap(Regular));
        game.Wait(1.3);
    });
}
