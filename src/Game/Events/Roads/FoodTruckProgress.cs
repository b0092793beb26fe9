/*
 * Draws the current segment of the road with the truck on it, and books a win or a loss in the
 * event's data. The update methods first restore the true level, because CurrentLevel holds the
 * checkpoint during play, then change the state, redraw and slide the truck. The state changes at
 * once and only the slide takes time, so an animation cut short loses no progress.
 */
namespace SkilletStreet.Game.Events.Roads;

/// <summary>
/// The stretch of road the food truck is on, shown in a level's panels. Winning and losing are booked here, before anything moves.
/// </summary>
public sealed class FoodTruckProgress : View
{
    private const float DesiredLevelsWidth = 700;
    private const float StopSize = 100;
    private const float SlideSeconds = 1;

    private static readonly string TruckSprite = EventTheme.Truck.Sprite("icon");

    private readonly Node stops = Group();
    private Node notFinishedPanel = null!, finishedPanel = null!;
    private Picture truck = null!;
    /// <summary>
    /// Both ends belong to the segment. DrawSegment sets them, and XOf places stops and truck by
    /// them.
    /// </summary>
    private int first, last;

    private static FoodTruckData EventData => GameController.Instance.PlayerData.FoodTruckData;

    /// <summary>Passes the level. The routine returned drives the truck on.</summary>
    public IEnumerator<Wait> UpdateFoodTruckLevelsForWinPanel()
    {
        EventData.RestoreTrueCurrentLevel();
        EventData.PassCurrentLevel();
        DrawSegment();
        // Passing a checkpoint opens a new segment, and the level just passed is no longer on it.
        // If level 4 is a checkpoint, CurrentLevel and first both become 5, so the truck stands at
        // the first stop without driving.
        return Drive(Math.Max(first, EventData.CurrentLevel - 1), EventData.CurrentLevel);
    }

    public void UpdateFoodTruckLevelsForLosePanel()
    {
        EventData.RestoreTrueCurrentLevel();
        // Has to be read before the roll-back overwrites CurrentLevel. On the seasonal road both
        // values are equal and nothing moves.
        var lost = EventData.CurrentLevel;
        EventData.CurrentLevelToCheckpoint();
        DrawSegment();
        Run(Drive(lost, EventData.CurrentLevel));
    }

    /// <summary>Shows the way back that a loss would mean.</summary>
    public void UpdateFoodTruckLevelsForExtraChancePanel()
    {
        EventData.RestoreTrueCurrentLevel();
        DrawSegment();
        // Comes after drawing, so that the stops up to the true level keep their colour. It also
        // puts the roll-back in place again: from level 7 with checkpoint 5, TrueCurrentLevel is 7
        // and CurrentLevel 5.
        EventData.CheaterProtection();
        Run(Drive(EventData.TrueCurrentLevel, EventData.CurrentLevel));
    }

    protected override Node Build() => Well(
        Group(
            new Box(Color.Hex(0x77717f), 20).Solid().Sized(DesiredLevelsWidth + 20, 40).At(0, -44),
            stops.At(0, -44),
            Picture(TruckSprite, 140).At(0, 58).As(out truck)).As(out notFinishedPanel),
        Row(30, Picture(TruckSprite, 230).Bobbing(3, 0.5f), Picture("levelui/panels/flag", 150), Icon("chest", 160).Rocking())
            .Hidden().As(out finishedPanel)).Sized(DesiredLevelsWidth + 90, 250);

    private void DrawSegment()
    {
        (finishedPanel.Active, notFinishedPanel.Active) = (EventData.Finished, !EventData.Finished);
        // The bounds keep their old values here, which does not show because the panel with the
        // truck is hidden.
        if (EventData.Finished)
            return;
        (first, last) = (EventData.GetMinEnableLevel(), EventData.GetMaxEnableLevel());
        stops.DestroyChildren();
        stops.Holding(Enumerable.Range(first, last - first + 1).Select(Stop));
    }

    private Node Stop(int level)
    {
        var levels = EventData.EventLevels;
        return Group(
                Picture(EventTheme.Truck.Sprite(levels.IsCheckpoint(level) ? "stop-checkpoint" : "stop"), StopSize)
                    .Holding(Figure($"{level + 1}", 38)).Set(disc => disc.Grey = level > EventData.CurrentLevel),
                Icon("gift", 52).At(34, -34).Hidden(levels.Levels[level].EventLevel!.Reward is null))
            .At(XOf(level), 0);
    }

    /// <summary>
    /// Spreads the stops evenly about the centre. For levels 5 to 8 the places are -300, -100, 100
    /// and 300. A lone stop goes to 0, which also avoids dividing by zero.
    /// </summary>
    private float XOf(int level) => first == last ? 0 : (DesiredLevelsWidth - StopSize) * ((float)(level - first) / (last - first) - 0.5f);

    /// <summary>
    /// Not an iterator itself, so the truck is put at its start as soon as this is called, even if
    /// the caller runs the returned routine later.
    /// </summary>
    private IEnumerator<Wait> Drive(int from, int to)
    {
        var (start, end) = (XOf(from), XOf(to));
        truck.X = start;
        return Slide();

        IEnumerator<Wait> Slide()
        {
            if (from != to && notFinishedPanel.Active)
                yield return Tween.Real(SlideSeconds, t => truck.X = float.Lerp(start, end, t), Ease.InOut);
        }
    }
}
