using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Commerce;
using static SkilletStreet.Game.Core.Player.PlayerStarterPackData;

namespace SkilletStreet.Game.Shop.Offers;

/// <summary>Sells the starter pack against a countdown, and once more without one when the time has run out.</summary>
public sealed partial class SpecialOfferPanel(GlobalReward globalReward) : ChainedWindow, IIAPPanel
{
    public static readonly Broadcast OnSpecialOfferPanelClosed = new();

    private StarterOffer currentOffer = null!;
    private bool lastChance;

    public override bool ShouldShow() => StarterOffer.Record.GetOfferState() == STATE.ACTIVE;

    public override void OpenWindow()
    {
        // An offer can be bought elsewhere while it waits for its turn in the chain, which must go on.
        if (StarterOffer.Record.GetOfferState() == STATE.END)
            RunCloseActions();
        else
            OpenSpecialOfferPanel(StarterOffer.Record.Offer, Localization.GetString("Bundles.SpecialOfferTitle"));
    }

    public void OpenSpecialOfferPanel(int specialOfferIndex, string popUpTitle)
    {
        lastChance = StarterOffer.Record.GetOfferState() == STATE.LAST_CHANCE;
        StarterOffer.Record.PanelShown();
        currentOffer = new StarterOffer(specialOfferIndex);
        Node.Active = true;
        Draw(lastChance ? Localization.GetString("StarterPack.LastChance") : popUpTitle);
        if (!lastChance)
            Run(Countdown.Tick(StarterOffer.Remaining, normalCountdown.Label, scaled: true));
    }

    public void OnClickButton() => GameController.Instance.InAppManager.CheckAndBuy(currentOffer.Pack.Name, this, Node);

    public void OnCloseButton()
    {
        if (lastChance)
            StarterOffer.Record.FinalChanceShown();
        Close();
    }

    public void GiveIAP(Product product) => currentOffer.Give(globalReward);

    public void SendAnalytic(Product product) => currentOffer.Pack.Report();

    public void ShowFeedBack(Product product)
    {
        Close();
        globalReward.ShowBundleIAP(currentOffer.Pack);
    }

    // Heard also when the map unloads under it, so that nothing waits on a window that has gone.
    protected override void OnDisable()
    {
        OnSpecialOfferPanelClosed.Raise();
        base.OnDisable();
    }
}
