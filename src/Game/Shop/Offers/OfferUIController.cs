using static SkilletStreet.Game.Core.Player.PlayerStarterPackData;

namespace SkilletStreet.Game.Shop.Offers;

/// <summary>The starter offer's side button, shown for as long as its countdown runs.</summary>
public sealed class OfferUIController : Component
{
    private readonly OfferButton sideButton;

    public OfferUIController(SpecialOfferPanel sop) =>
        sideButton = new OfferButton("shop/bundles/starter", Palette.Events, sop.OpenWindow).Named("StarterOffer");

    /// <summary>For the map to place. The controller lives elsewhere, since it must hear the offer start while this is hidden.</summary>
    public Node SideButton => sideButton;

    protected override void OnEnable()
    {
        Listen(StarterOffer.Record.OnOfferStateChanged, _ => CheckOffer());
        CheckOffer();
    }

    private void CheckOffer()
    {
        StopRoutines();
        sideButton.Active = StarterOffer.Record.GetOfferState() is STATE.ACTIVE_NOT_SHOWN or STATE.ACTIVE;
        if (!sideButton.Active)
            return;
        new StarterOffer(StarterOffer.Record.Offer).ShowDiscount(sideButton.Discount);
        Run(Countdown.Tick(StarterOffer.Remaining, left => sideButton.Caption = left, () => sideButton.PopOut()));
    }
}
