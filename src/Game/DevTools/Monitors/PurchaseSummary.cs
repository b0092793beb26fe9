using SkilletStreet.Game.Services.Backend;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>What the backend knows of the player's spending.</summary>
internal sealed class PurchaseSummary : Summary
{
    private int lastDays = 30;

    private static PlayFabController Backend => PlayFabController.Instance;

    public void ShowPlayfabInfo() => Toggle();

    protected override Node Build() => Sheet(
        OfPurchases(() => $"Ultima compra: {Backend.Inventory[0].ItemId}, fecha: {Backend.Inventory[0].PurchaseDate}"),
        OfPurchases(() => $"Total compras: {Backend.Inventory.Count}"),
        OfPurchases(() => $"LastDaysPurchase: {Backend.GetLastDaysPurchase(lastDays)}"),
        Fact(() => $"PurchaserType: {Backend.GetPurcharserType()}"),
        Fact(() => $"TotalValueUSD: {Backend.GetTotalValueUSDFloat()}"),
        Row(Gap,
            Fact(() => $"Counting the last {lastDays} days").Fit(458),
            NumberField("Days", TimeDigits, OnLastDayPurchaseInputChange)));

    private static Label OfPurchases(Func<string> read) =>
        Fact(() => Backend.Inventory.Count > 0 ? read() : "No hay compras en inventario").Wrap(700);

    private void OnLastDayPurchaseInputChange(int days) => lastDays = days;
}
