/*
 * Stays hidden until OpenBalanceBanner stores where it was opened from, then shows the current
 * gems and passes that source on when the plus button is tapped.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>The gem balance, shown beside a price in gems.</summary>
public sealed class BalanceBanner : View
{
    public static readonly Broadcast<BUY_SOURCE> OnOpenShop = new();

    private readonly Pill gems = Pill("ui/icons/gem", 280);
    private BUY_SOURCE source;

    public void OpenBalanceBanner(BUY_SOURCE shopSource)
    {
        // Stored before the banner shows, so a tap can't report the previous source.
        source = shopSource;
        Node.Active = true;
    }

    protected override Node Build() => gems.WithPlus(OpenShop, "MoreGems").Dock(Edge.Bottom, 10, -96).Hidden();

    protected override void OnEnable()
    {
        // The listener only hears later changes, so the present balance is written first.
        ShowBalance();
        Listen(Current.Inventory.OnGemsChanged, _ => ShowBalance());
    }

    private void ShowBalance() => gems.Label.SetNumber(Current.Inventory.Gems);

    private void OpenShop() => OnOpenShop.Raise(source);
}
