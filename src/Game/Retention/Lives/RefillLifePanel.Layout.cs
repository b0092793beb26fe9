/*
 * Builds the out-of-lives window and redraws the parts that change. Build runs once and keeps the
 * popup and refill button in fields, which Draw then updates with the seconds and lives that
 * Update passes in.
 */
namespace SkilletStreet.Game.Retention.Lives;

public sealed partial class RefillLifePanel
{
    /// <summary>
    /// One picture per possible life, counted when the panel is constructed. Build shrinks the row
    /// beyond five: eight hats get a scale of 5 / 8 = 0.625, while five or fewer keep full size.
    /// </summary>
    private readonly Picture[] hats = [.. Enumerable.Range(0, Game.GameSettings.MaxHearts).Select(_ => Icon("life", 130))];
    private readonly Label lifeRechargeTimePopUp = Figure("", 84).Named("Countdown");
    private readonly Pie fillLife = new Pie(Palette.Coins) { Amount = 0 }.Sized(118);
    private Popup popup = null!;
    private TextButton refill = null!;

    protected override Node Build() =>
        Popup("Lives.Title", onClose: closer.CloseWindow,
            Well(Row(gap: 14, hats).Scaled(Math.Min(1, 5f / hats.Length))).Sized(860, 170),
            Row(gap: 30,
                Group(Picture("retention/gifts/timer", 210), fillLife.At(0, -6), Icon("life", 84).At(0, -6)).Rocking(3),
                Column(gap: 0, Text("Lives.Next", 40).AtMost(460), lifeRechargeTimePopUp.Fit(300))),
            Row(gap: 40,
                Column(gap: 6, SmallPrint("Lives.AskHint").Fit(400), SecondaryButton("Lives.Ask", OnAskLife, 400).Named("Ask"))
                    .Hidden(socialPanel is null),
                Column(gap: 6,
                    SmallPrint("Lives.Refill").Fit(400),
                    PriceButton("gem", OnRefillButton, 400).Named("Refill").Spends().As(out refill))))
        .As(out popup).Hidden().With(closer);

    private void Draw(int seconds, int lives)
    {
        // Minutes are not split into hours: 1505 s reads 25:05 and 4000 s reads 66:40.
        lifeRechargeTimePopUp.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        popup.Title.Localize(lives == 0 ? "Lives.Out" : "Lives.Title");
        refill.Label.SetNumber(Cost);
        // Slots count from 0, so two lives fill slots 0 and 1 and leave the rest empty.
        foreach (var (slot, hat) in hats.Index())
            hat.Sprite = slot < lives ? "ui/icons/life" : "ui/icons/life-empty";
    }
}
