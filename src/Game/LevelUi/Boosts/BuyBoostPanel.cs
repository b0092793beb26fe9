/*
 * Offers a pack of one boost in a popup and sends the player on after a sale or a refusal. Call
 * SetTargetPowerUp before the panel is activated, because OnEnable fills the window from the boost
 * set at that moment. The panel serves both a running level and a lost one, told apart by the lose
 * reason. In a running level it just goes away; after a loss it also raises a broadcast or
 * finishes the level.
 */
using SkilletStreet.Game.Level;

namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>Sells a pack of one boost during a level, then hands back to wherever the player came from.</summary>
public sealed class BuyBoostPanel : View
{
    public static readonly Broadcast OnLosePowerUpTryBuy = new();
    public static readonly Broadcast OnRetryPowerUpTryBuy = new();

    private readonly BalanceBanner balanceBanner = new();
    private Popup window = null!;
    private Picture boostIcon = null!;
    private Label amount = null!, info = null!;
    private TextButton buy = null!;
    private POWERUPS boost;

    private static bool IsLevelLost => Current.Game.LoseReason != LoseReason.None;

    public void SetTargetPowerUp(POWERUPS target) => boost = target;

    protected override void OnEnable()
    {
        var details = boost.Details();
        window.Title.Localize(details.LocalizationString);
        info.Localize(details.InfoString);
        boostIcon.Sprite = boost.Sprite();
        amount.Text = $"x{details.AmountToGive}";
        buy.Label.SetNumber(details.Price);
        balanceBanner.OpenBalanceBanner(BUY_SOURCE.ExtraChance);
    }

    protected override Node Build()
    {
        window = Popup("Label.Buy", CloseWindow,
            Group(Picture("levelui/panels/stage", 320), Picture(null, 220).Bobbing().As(out boostIcon), Twinkles(300, 280),
                Figure("", 76).At(118, -104).As(out amount)),
            Paragraph(null, 660, 34).As(out info),
            PriceButton("gem", BuyBoost, 340).Named("BuyPack").Spends().As(out buy));
        window.Window.At(0, 0).Add(balanceBanner.Node);
        return window.Ribboned(RibbonColor.Blue).Hidden();
    }

    private void BuyBoost()
    {
        // A purchase that does not go through leaves the window open and raises nothing.
        if (!boost.BuyPack(boost.BuySource()))
            return;
        AudioManager.Instance.PlayUiClip("purchase");
        Node.Active = false;
        // After a loss, a boost that continues the level is announced on one broadcast and any
        // other boost on the retry one.
        if (IsLevelLost)
            (boost.IsContinue() ? OnLosePowerUpTryBuy : OnRetryPowerUpTryBuy).Raise();
    }

    private void CloseWindow()
    {
        if (!IsLevelLost)
        {
            window.Close();
            return;
        }
        Node.Active = false;
        // Refusing to continue ends the level. Refusing another boost raises the same broadcast as
        // buying it, so listeners cannot tell the two apart.
        if (boost.IsContinue())
            GameManager.Instance.FinishLevel = true;
        else
            OnRetryPowerUpTryBuy.Raise();
    }
}
