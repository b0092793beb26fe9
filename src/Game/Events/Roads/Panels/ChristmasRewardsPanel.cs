/*
 * Shows the seasonal event's rewards in one popup, for information only: both the popup's close
 * action and the Accept button just call Close, and nothing is paid. The cells come from
 * GetAllRewards when the window is built.
 */
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.Events.Roads.Panels;

/// <summary>Everything that the Christmas road gives, added up.</summary>
public sealed class ChristmasRewardsPanel : MapWindow
{
    public void Open()
    {
        Show();
        AudioManager.Instance.PlayUiClip("jingle-bells");
    }

    protected override Node BuildWindow() =>
        Popup("ChristmasEvent.Rewards", Close,
            Picture(EventTheme.Christmas.Sprite("garland")),
            Paragraph("ChristmasEvent.RewardsDescription", 860),
            RewardCells.Of(GameController.Instance.SeasonalEvent.GetAllRewards(), 150).Arranged(),
            GoButton("Label.Accept", Close).Named("Accept"))
        .Set(popup => popup.Window.Y = -70);
}
