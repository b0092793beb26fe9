/*
 * Presents one reward to claim, with an offer to double it. Show stores both actions and opens the
 * window. The double button runs its action with the popup still open, and ShowDoubled counts up
 * to the new amount; claiming closes first, through Answer.
 */
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Core.PopUps;

internal sealed class RewardPopUp : SharedPopUp
{
    private readonly RewardElement cell = new(300);
    private Action? onClaim;
    private Action? onDouble;
    private TextButton doubleButton = null!;
    private Particles sparks = null!;

    public void Show(string title, int[] rewards, string doublePlacement, Action? onDouble, Action onClaim)
    {
        (this.onClaim, this.onDouble) = (onClaim, onDouble);
        Window.Title.Text = title;
        doubleButton.Active = onDouble is not null && AdsManager.Instance.IsRewardedPlacementAvailable(doublePlacement);
        cell.Node.Active = false;
        Window.Open();
        AudioManager.Instance.PlayUiClip("reward");

        // The first positive entry wins: [0, 20, 3] shows 20 of entry 1 and leaves out the 3. With
        // none, the window stays open without a cell and can still be claimed.
        var entry = Array.FindIndex(rewards, amount => amount > 0);
        if (entry < 0)
            return;
        cell.SetPanel(RewardSprites.Of(entry), rewards[entry]);
        cell.Node.PopIn(delay: 0.15f);
    }

    public void ShowDoubled(int[] rewards)
    {
        // The index counts positive amounts, not vector entries: [0, 40, 6] gives (0, 40), which
        // counts up, and (1, 6), which is logged.
        foreach (var (index, amount) in rewards.Where(amount => amount > 0).Index())
        {
            if (index == 0 && cell.Node.Active)
                CountTo(amount);
            else
                Log.Error("Out child bounds");
        }
        // The button reads this field when pressed, so a press while it pops out does nothing.
        onDouble = null;
        doubleButton.PopOut();
    }

    protected override Node Build() =>
        Popup(null, onClose: null,
            Group(cell, Twinkles(460, 300), Sparks().As(out sparks)).Sized(760, 340),
            Row(gap: 32,
                VideoButton("Label.Double", () => onDouble?.Invoke()).Named("Double").As(out doubleButton),
                GoButton("Label.Claim", () => Answer(onClaim), width: 360).Named("Claim")))
        .Ribboned(RibbonColor.Red).Behind(Rays(1500)).Hidden();

    private void CountTo(int amount)
    {
        cell.UpdateQuantity(amount);
        cell.Node.Pop();
        sparks.Play();
    }
}
