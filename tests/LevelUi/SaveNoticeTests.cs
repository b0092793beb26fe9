/*
 * Raises the save failure event during a level or on its win panel, and checks at several window
 * shapes that the notice overlaps no ribbon and no counter text.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.LevelUi.Hud;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class SaveNoticeTests : LevelScreenTest
{
    /// <summary>
    /// The usual wide shape, a nearly square one and a very wide one, as each lays the screen out
    /// differently.
    /// </summary>
    private static readonly WindowSize[] Shapes = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_save_failure_notice_covers_neither_the_counters_nor_a_panels_ribbon(bool won)
    {
        Open(Long).Wait(1);
        if (won)
        {
            Shift.OnDebugGameWin();
            Host.UntilSeen("Claim");
        }
        Host.Controller.DataManager.OnSaveFailed.Raise();

        foreach (var shape in Shapes)
        {
            Host.Resize(shape);
            Host.Wait(1);
            var notice = Host.Find("SaveFailed")!.WorldBounds;
            // Empty labels are left out because they show nothing to cover. A label counts if it
            // sits under the top bar or the currency display.
            var kept = Host.ShownNodes().Where(node => node is Ribbon
                || node is Label { Text: not "" } && (node.Above<GameTopBar>() ?? (object?)node.Above<CurrencyUI>()) is not null);
            Assert.Empty(kept.Where(node => node.WorldBounds.Overlaps(notice)).Select(node => $"{node.Path} in {shape}"));
        }
    }
}
