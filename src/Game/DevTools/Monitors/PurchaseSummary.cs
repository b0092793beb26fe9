/*
 * Shows purchase facts that are read from the backend each frame while the card is up, so a
 * changed inventory appears by itself. The number field changes the period of one of them, the
 * purchases of the last days.
 */
using SkilletStreet.Game.Services.Backend;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>What the backend knows of the player's spending.</summary>
internal sealed class PurchaseSummary : Summary
{
    private const string NoPurchases = "No hay compras en inventario";

    private int lastDays = 30;

    // A count asked for by hand is answered even with nothing bought, until the card is opened again.
    private bool daysAsked;

    private static PlayFabController Backend => PlayFabController.Instance;

    private static bool HasPurchases => Backend.Inventory.Count > 0;

    public void ShowPlayfabInfo()
    {
        // Cleared on the press that shuts the card as well as on the one that opens it, while
        // lastDays keeps the number last entered.
        daysAsked = false;
        Toggle();
    }

    protected override Node Build() => Sheet(
        OfPurchases(() => $"Ultima compra: {Backend.Inventory[0].ItemId}, fecha: {Backend.Inventory[0].PurchaseDate}"),
        OfPurchases(() => $"Total compras: {Backend.Inventory.Count}"),
        Fact(() => HasPurchases || daysAsked ? $"LastDaysPurchase: {Backend.GetLastDaysPurchase(lastDays)}" : NoPurchases).Wrap(700),
        Fact(() => $"PurchaserType: {Backend.GetPurcharserType()}"),
        Fact(() => $"TotalValueUSD: {Backend.GetTotalValueUSDFloat()}"),
        Row(Gap,
            Fact(() => $"Counting the last {lastDays} days").Fit(458),
            NumberField("Days", TimeDigits, OnLastDayPurchaseInputChange)));

    /// <summary>
    /// The guard comes before the read because a fact may take Inventory[0], which would throw on
    /// an empty inventory.
    /// </summary>
    private static Label OfPurchases(Func<string> read) => Fact(() => HasPurchases ? read() : NoPurchases).Wrap(700);

    /// <summary>
    /// With nothing bought, entering 7 sets both fields, and the line changes from the no-purchases
    /// text to the backend's answer for 7 days.
    /// </summary>
    private void OnLastDayPurchaseInputChange(int days) => (lastDays, daysAsked) = (days, true);
}
