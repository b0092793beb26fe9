/*
 * Hands out the gifts along the road and the prize at its end. SetUpRewards has to run first, as
 * it creates the panel and the prize that the rest uses. CheckGiveReward and GiveFinishReward only
 * open the popup; the callbacks given to it book the reward, send its icons to the shop button and
 * move the map on. Until the callback comes, the reward still counts as owed.
 */
using SkilletStreet.Game.Events.Maps;
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.Events.Roads.Panels;
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.Events.Roads.Map;

// The gifts along the road and the prize at its end.
public partial class FoodTruckWorldMenuController
{
    private const float FlightSeconds = 2;

    private readonly RewardBubble rewardBubble = new(Edge.Bottom);
    private readonly RewardBubble prizeBubble = new(Edge.Right);
    private FoodTruckRewardsPanel rewardsPanel = null!;
    private Node plate = null!;

    private void SetUpRewards()
    {
        rewardsPanel = WorldInterface.AddWindow(new FoodTruckRewardsPanel(Theme));
        plate = Group(
            Rays(520),
            Tappable(ShowRewardBubble, Picture(Theme.Sprite("prize"), 230).Bobbing(7)).Named("Prize"),
            Twinkles(260, 220));
        Map.Floating.Holding(plate.At(Layout.Prize).Hidden(FoodTruckData.FinalRewardGiven), rewardBubble, prizeBubble);
        // On a later visit the decorations stand from the start. On the visit that wins the prize,
        // FinalRewardGiven puts them up.
        if (FoodTruckData.FinalRewardGiven)
            PutUpFinishObjects();
    }

    private void PutUpFinishObjects()
    {
        foreach (var prop in Prop.All(Layout.FinishObjects))
            Map.Standing.Add(prop).PopIn(0.5f);
        Map.Floating.Add(new Fireworks(new Vector2(900, 240)).Node.At(Layout.Prize + new Vector2(-200, 160)));
    }

    private void ShowRewardBubble()
    {
        var reward = FoodTruckData.EventLevels.FinishReward;
        // Once the road is finished, a tap on the prize does nothing.
        if (!FoodTruckData.Finished)
            prizeBubble.Toggle(reward, reward.Cells(RewardBubble.CellSize), Layout.Prize - new Vector2(100, 0));
    }

    /// <summary>
    /// Opens the popup for one gift at most, the earliest owed, and answers whether it did.
    /// </summary>
    private bool CheckGiveReward()
    {
        var level = FoodTruckData.CheckGiveReward();
        if (level == -1)
            return false;
        LevelButtons[level].RewardBoxOpenAnim();
        rewardsPanel.ShowReward(FoodTruckData.EventLevels.Levels[level].EventLevel!.Reward!, final: false, CheckpointRewardGiven);
        return true;
    }

    private void GiveFinishReward() => rewardsPanel.ShowReward(FoodTruckData.EventLevels.FinishReward, final: true, FinalRewardGiven);

    private void CheckpointRewardGiven(Node rewardsParent)
    {
        // Ticks the first entry not yet given, which is the gift CheckGiveReward found. With gifts
        // on levels 2, 5 and 9, the first claimed and CurrentLevel at 6, both mean level 5.
        FoodTruckData.RewardGiven();
        Run(RewardsToShopBtn(rewardsParent));
        Run(DelayActiveButtons(FoodTruckData.GetMaxEnableLevel()));
        SelectLevel(FoodTruckData.CurrentLevel);
    }

    private void FinalRewardGiven(Node rewardsParent)
    {
        FoodTruckData.FinalRewardGiven = true;
        plate.PopOut();
        PutUpFinishObjects();
        Run(RewardsToShopBtn(rewardsParent));
        if (LapsWhenFinished)
            StartVictoryLap();
        else
            Run(GiveOwedRewardAfter());
    }

    // A gift still owed comes in the same popup, once the prize's has gone.
    private IEnumerator<Wait> GiveOwedRewardAfter()
    {
        // The panel is shared, so the next gift waits until it is free. If none is owed, nothing
        // more happens.
        yield return Wait.Until(() => !rewardsPanel.IsLive);
        CheckGiveReward();
    }

    private IEnumerator<Wait> RewardsToShopBtn(Node rewardsParent)
    {
        // Places and sprites are copied before the first wait, so the flight goes on without the
        // popup's own icons.
        var icons = rewardsParent.Below<RewardCell>().Select(cell => cell.Icon).ToArray();
        var starts = Array.ConvertAll(icons, icon => icon.WorldPosition);
        var flight = Node.Add(Group(icons.Select(icon => Picture(icon.Sprite, 130))));
        yield return Tween.Scaled(FlightSeconds, t =>
        {
            for (var i = 0; i < starts.Length; i++)
            {
                flight.Children[i].WorldPosition = Vector2.Lerp(starts[i], WorldInterface.ShopBtn.WorldPosition, t);
                // Shrinks to half size by the middle of the flight and stays there.
                flight.Children[i].Scale = new Vector2(Math.Max(0.5f, 1 - t));
            }
        });
        flight.Destroy();
        WorldInterface.ShopBtn.Pop();
    }
}
