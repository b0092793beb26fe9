/*
 * Lays out one save's gems, cakes, boosts and worlds above a button that raises OnProgressChosen.
 * The panel only reports the press; its owner knows which save it stands for and what follows.
 */
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.Core.Startup.Conflicts;

/// <summary>The summary of one save, with the button that keeps it.</summary>
internal sealed class SaveProgressPanel(string titleKey, string sprite, NewPlayerData save) : View
{
    private const float Width = 700;

    public Signal OnProgressChosen { get; } = new();

    public void ChooseProgress() => OnProgressChosen.Raise();

    /// <summary>
    /// The grid takes one cell for each POWERUPS value after gems and cakes, so a new boost appears
    /// here without a change.
    /// </summary>
    protected override Node Build() =>
        Column(gap: 14,
            Row(gap: 16, Picture(sprite).Sized(112, 80), Text(titleKey, 46).AtMost(520, 70)),
            Grid(columns: 5, gap: 10, [
                Amount("ui/icons/gem", save.Inventory.Gems),
                Amount("ui/icons/cake", save.Inventory.Cakes),
                .. Enum.GetValues<POWERUPS>().Select(boost => Amount(boost.Sprite(), save.Inventory.GetPowerup(boost)))]).Centred(),
            Worlds(),
            GoButton("SaveChoice.Keep", ChooseProgress, width: 380).Named("Keep"));

    private static Node Amount(string icon, int amount) => RewardCell(icon, Numbers.Whole(amount), 126);

    private Node Worlds()
    {
        // A save without worlds gets a well of the same size, so two panels side by side keep the
        // same height.
        if (save.Progress.Worlds.Count == 0)
            return Well(Paragraph("SaveChoice.NoWorlds", 600).Colored(Palette.SmallPrint)).Sized(Width, 260);

        var cards = Row(gap: 16, save.Progress.Worlds.Select((world, index) => new WorldProgressPanel(world, index).Node)).Padded(6, 0);
        // The strip is as wide as its cards, up to 700 - 24 = 676. One card of 526 fits, while two
        // need at least 1052 and have to scroll.
        return Well(
            Scroll(Math.Min(Width - 24, cards.Size.X), 252, cards, vertical: false).As(out var strip),
            Icon("arrow", 64).Mirrored().Dock(Edge.Left, -24).As(out var scrollLeft),
            Icon("arrow", 64).Dock(Edge.Right, -24).As(out var scrollRight))
        .Sized(Width, 260).With(new PanelScrollIndicator(strip, scrollLeft, scrollRight));
    }
}
