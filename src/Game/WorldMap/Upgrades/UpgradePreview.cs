/*
 * Shows an item's picture, stars and bonus figures at its present level beside those of the next
 * one. The page calls Show after a selection, a purchase or a change of coins, and Celebrate only
 * after a successful purchase.
 */
namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>An item as it is beside what an upgrade makes of it, over the figures of both.</summary>
internal sealed class UpgradePreview : Node
{
    private readonly UpgradeStars currentStars = new(36);
    private readonly UpgradeStars nextStars = new(36);
    private readonly Picture currentIcon;
    private readonly Picture nextIcon;
    private readonly Flow next;
    private readonly Flow pictures;
    private readonly Flow banners;
    private readonly Particles sparks;

    public UpgradePreview() => Add(Column(gap: 14,
        Row(gap: 4,
            Stand(Picture(null).As(out currentIcon), currentStars),
            Row(gap: 4, Picture("worldmap/window/next", 56).Pulsing(0.08f), Stand(Picture(null).As(out nextIcon), nextStars)).As(out next),
            Sparks(22).As(out sparks)).As(out pictures),
        Column(gap: 8).As(out banners)));

    public void Show(UpgradableSO item)
    {
        currentIcon.Sprite = item.Sprite();
        currentStars.Show(item);
        // The arrow and the second picture share this node, so both vanish at the top, where no
        // sprite one level ahead is requested.
        next.Active = !item.IsAtTop();
        if (next.Active)
        {
            nextIcon.Sprite = item.Sprite(levelsAhead: 1);
            nextStars.Show(item, levelsAhead: 1);
        }

        // Old banners go first, or each call would add another set below them. They cannot be
        // reused, since their figures are fixed when they are built.
        banners.DestroyChildren();
        banners.Holding(item.BonusType.Select(bonus => new UpgradableBanner(item, bonus)));
    }

    /// <summary>
    /// UpgradeIngredient refills the details before calling this, so the burst plays over the new
    /// level.
    /// </summary>
    public void Celebrate()
    {
        sparks.Play();
        pictures.Pop(0.12f);
    }

    private static Node Stand(Picture icon, UpgradeStars stars) =>
        Group(Picture("worldmap/window/halo", 208).At(0, 8), icon.Sized(184, 150).At(0, 16), stars.At(0, -88)).Sized(208, 220);
}
