/*
 * Draws one shop card and keeps it in step with its item. Build lays the three banners over each
 * other, and UpdateItem picks among them each time the card is enabled or its item is upgraded. A
 * tap opens the shared UpgradablePanel and hands it UpgradeItem, which the popup calls back after
 * a purchase.
 */
using SkilletStreet.Game.WorldMap.Upgrades;

namespace SkilletStreet.Game.WorldMap.KitchenShop;

/// <summary>One card of the kitchen shop: an item with its price, or still boxed, or with nothing left to buy.</summary>
public sealed class ShopItem(UpgradableSO upgradable, UpgradablePanel panel) : View
{
    private readonly UpgradeStars stars = new(42);
    private Node face = null!, lockBanner = null!, progressBanner = null!, completeBanner = null!;
    private Picture itemImage = null!;
    private Label price = null!;
    private Particles sparks = null!;

    public UpgradableSO Upgradable => upgradable;

    public Button Button { get; private set; } = null!;

    /// <summary>
    /// Needs the card built, because Build is what sets the face.
    /// </summary>
    public void Appear(float delay) => face.PopIn(delay: delay);

    protected override Node Build()
    {
        // The stars sit inside the progress banner's group, so they vanish with the price when
        // nothing can be bought.
        face = Group(
            Card().Sized(240, 300),
            Picture("worldmap/window/halo", 190).At(0, 48),
            Picture(null).Sized(208, 166).At(0, 54).As(out itemImage),
            Group(
                stars.At(0, 56),
                new Box(Palette.Go, 24).Solid().Glossy().Sized(204, 60).Holding(Row(gap: 6,
                    Picture(GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin, 46),
                    Figure("", 36).As(out price)))).At(0, -108).As(out progressBanner),
            Row(gap: 6, Icon("lock", 52), Text(null, 28).Localize("Window.Level", upgradable.UnlockLevel).AtMost(164))
                .At(0, -104).As(out lockBanner),
            UpgradeStars.TopBanner(160).Scaled(1.25f).At(0, -104).As(out completeBanner));
        return Button = Tappable(OnSelectItem, face, Sparks(22).As(out sparks)).Sized(240, 312).Named(upgradable.Name);
    }

    /// <summary>
    /// Reads the item afresh, so a card that is shown again does not keep an old state.
    /// </summary>
    protected override void OnEnable() => UpdateItem();

    private void UpdateItem()
    {
        var locked = upgradable.IsLocked();
        itemImage.Sprite = locked ? "worldmap/window/box" : upgradable.Sprite();
        lockBanner.Active = locked;
        completeBanner.Active = !locked && upgradable.IsAtTop();
        // One test drives both the price and the button, so a card without a price cannot be
        // tapped.
        progressBanner.Active = Button.Interactable = upgradable.CanUpgrade();
        stars.Show(upgradable);
        // The card's price is bare digits; the popup's is grouped.
        if (upgradable.CanUpgrade())
            price.Text = Numbers.Digits(upgradable.NextCost());
    }

    /// <summary>
    /// Runs only on a purchase; the card is updated first so that the sparks and the pop play over
    /// the new picture.
    /// </summary>
    private void UpgradeItem()
    {
        UpdateItem();
        sparks.Play();
        itemImage.Pop(0.4f);
    }

    private void OnSelectItem()
    {
        // Asked again at the tap, since the popup reads NextCost as soon as it opens.
        if (upgradable.CanUpgrade())
            panel.OpenPanel(upgradable, UpgradeItem);
    }
}
