/*
 * Prepares the win panel for the food truck, festival and seasonal levels. OpenWinPanel calls one
 * preparation, which fills the panel at once through LayOutEvent and hands back a sequence that
 * EnablePrize plays after the popup has opened.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Roads;

namespace SkilletStreet.Game.LevelUi.Results;

// Event levels pay on their own maps. Each preparation lays the panel out and returns what plays once it has opened.
public sealed partial class WinPanel
{
    private const float FestivalChefShift = 100;

    private IEnumerator<Wait> PrepareForFoodTruckWin()
    {
        var foodTruckProgress = new FoodTruckProgress();
        LayOutEvent(Trophy(200), foodTruckProgress);
        return foodTruckProgress.UpdateFoodTruckLevelsForWinPanel();
    }

    private IEnumerator<Wait> PrepareForFoodFestivalWin()
    {
        var foodFestivalBar = new FoodFestivalRewardBar();
        LayOutEvent(Row(70, Trophy(340), foodFestivalBar).Padded(50, 0));
        buttonInset.Active = true;
        foodFestivalBar.UpdateRewardBarForWinPanel();
        // Docks the chef again, at a gap of 300 + 100 = 400, to clear the wider festival row.
        ResultParts.Beside(chef, ChefGap + FestivalChefShift);
        return Reveal();

        // A local iterator, so the layout above runs immediately and only the bar's feedback waits
        // for the opening.
        IEnumerator<Wait> Reveal()
        {
            foodFestivalBar.StartWinFeedback();
            yield break;
        }
    }

    private IEnumerator<Wait> PrepareForSeasonalkWin()
    {
        LayOutEvent(Picture("levelui/panels/bunting"), Trophy(280), Paragraph("WinPanel.Seasonal", 700));
        // The level is restored before it is passed, and both happen during preparation, not in
        // the returned sequence.
        Current.Player.SeasonalEventData.RestoreTrueCurrentLevel();
        Current.Player.SeasonalEventData.PassCurrentLevel();
        // Nothing to play, so the claim button follows straight after the opening.
        return Enumerable.Empty<Wait>().GetEnumerator();
    }

    /// <summary>
    /// The claim button becomes a way home, since claiming an event win only leads to the map.
    /// </summary>
    private void LayOutEvent(params Node[] looks)
    {
        content.Holding(looks);
        window.Ribboned(RibbonColor.Purple);
        claimButton.WithIcon("ui/icons/home").Label.Localize("FoodTruck.Map");
    }

    private static Node Trophy(float size) =>
        Group(Picture("levelui/panels/stage", size), Icon("trophy", size * 0.72f).Rocking(4), Twinkles(size, size));
}
