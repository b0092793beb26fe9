using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Retention.Rewards;

namespace SkilletStreet.Game.WorldMap.Overlay;

// What brings the player back: gifts, the calendar, the piggy bank, quests and achievements.
public sealed partial class WorldInterface
{
    public GlobalReward GlobalReward => field ??= new(CurrencyPanel);
    public DailyRewardsManager Drm { get; } = new();
}
