/*
 * Builds one level's place on the map and answers taps on its disc and its gift. Build reads the
 * road's state once, so glow, pulse and twinkles stay as they were when it was built, while
 * UpdateLevel repaints disc, number and box afterwards. Tapping the gift selects the level, opens
 * the bubble or puts it away, depending on how far the road has been played.
 */
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.Events.Roads.Map;

/// <summary>One level beside the road: its number, its checkpoint flag and its gift.</summary>
public sealed class FoodTruckLevelButton(int levelIndex, FoodTruckData road, RewardBubble bubble, Action selectLevel) : View
{
    public static readonly Color NormalGlow = Palette.Coins;
    public static readonly Color CheckpointGlow = Palette.Danger.Lighter(0.3f);

    private const string ClosedBox = "events/marks/gift";
    private const string OpenBox = "events/marks/gift-open";
    private const float NumberSize = 50;

    private Picture levelImg = null!, rewardBoxImg = null!, glow = null!;
    private Button circle = null!, rewardBox = null!;
    private Label numberText = null!;

    private EventLevel Level => road.EventLevels.Levels[levelIndex].EventLevel!;
    /// <summary>
    /// On a finished road CurrentLevel equals the number of levels, so no button is the current
    /// one.
    /// </summary>
    private bool IsCurrent => levelIndex == road.CurrentLevel;

    public void UpdateLevel(string circleSprite, Color glowTint, StopFont font, bool grey)
    {
        (levelImg.Sprite, levelImg.Grey, glow.Tint) = (circleSprite, grey, glowTint);
        (numberText.Color, numberText.Outline, numberText.FontSize) = font switch
        {
            StopFont.Checkpoint => (Color.White, Palette.Danger.Darker(0.55f), NumberSize + 8),
            StopFont.Grey => (Color.Hex(0xddd6de), Color.Hex(0x6d6672), NumberSize),
            _ => (Color.White, Palette.Ink, NumberSize),
        };
        // A level without a reward gets the closed box too, but Build has hidden it.
        rewardBoxImg.Sprite = road.IsRewardGiven(levelIndex) ? OpenBox : ClosedBox;
    }

    /// <summary>
    /// Runs before the gift is booked. An UpdateLevel between this and RewardGiven would paint the
    /// box closed again.
    /// </summary>
    public void RewardBoxOpenAnim()
    {
        rewardBoxImg.Sprite = OpenBox;
        rewardBoxImg.Wobble(0.3f);
    }

    protected override Node Build()
    {
        // The last level gets no flag even if it is a checkpoint: on a road of 20, index 19 goes
        // without.
        var hasFlag = Level.PlateLevel && levelIndex < road.EventLevels.Levels.Length - 1;
        circle = Tappable(selectLevel, Picture(null, 140).As(out levelImg), Figure($"{levelIndex + 1}", NumberSize).As(out numberText))
            .Named($"Level{levelIndex + 1}");
        // With CurrentLevel at 3, levels 0 to 2 twinkle and 3 glows and pulses. Only the current
        // disc takes taps, but a visible gift can be tapped on any level.
        return Group(
            Group(Glow(330).As(out glow), Rays(300)).Hidden(!IsCurrent),
            Twinkles(230, 200).Scaled(0.8f).Hidden(levelIndex >= road.CurrentLevel),
            new Prop("events/marks/flag", PropMotion.Bob).At(-84, -40).Hidden(!hasFlag),
            IsCurrent ? Group(circle).Pulsing() : circle.Set(button => button.IgnoresPointer = true),
            Tappable(ShowRewardBubble, Picture(ClosedBox, 112).As(out rewardBoxImg)).Named($"Gift{levelIndex + 1}").At(116, -10)
                .Hidden(Level.Reward is null).As(out rewardBox));
    }

    private void ShowRewardBubble()
    {
        if (IsCurrent)
            selectLevel();
        else if (road.IsRewardGiven(levelIndex))
            CloseBubble();
        else if (Level.Reward is { } reward)
        {
            // Toggle answers false when a second tap closes the bubble, so the box wobbles only on
            // opening.
            if (bubble.Toggle(reward, reward.Cells(RewardBubble.CellSize), Node.Position + rewardBox.Position + new Vector2(0, 50)))
                rewardBoxImg.Wobble();
        }
    }

    // A claimed gift has nothing to tell, but a tap on it still puts away the bubble that stands open.
    private void CloseBubble()
    {
        // Hide plays its closing animation without checking, so a bubble already closed is left
        // alone.
        if (bubble.Node.Active)
            bubble.Hide();
    }
}
