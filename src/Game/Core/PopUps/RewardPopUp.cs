using SkilletStreet.Game.Shop.Ads;

namespace SkilletStreet.Game.Core.PopUps;

internal sealed class RewardPopUp : SharedPopUp
{
    private Action? onClaim;
    private Action? onDouble;
    private int quantity;
    private RewardCell cell = null!;
    private TextButton doubleButton = null!;
    private Particles sparks = null!;

    public void Show(string title, int[] rewards, string doublePlacement, Action? onDouble, Action onClaim)
    {
        (this.onClaim, this.onDouble) = (onClaim, onDouble);
        Window.Title.Text = title;
        doubleButton.Active = onDouble is not null && AdsManager.Instance.IsRewardedPlacementAvailable(doublePlacement);
        cell.Active = false;
        Window.Open();
        AudioManager.Instance.PlayUiClip("reward");

        var entry = Array.FindIndex(rewards, amount => amount > 0);
        if (entry < 0)
            return;
        quantity = rewards[entry];
        cell.Show(RewardSprites.Of(entry), $"{quantity:N0}");
        cell.PopIn(delay: 0.15f);
    }

    public void ShowDoubled(int[] rewards)
    {
        foreach (var (index, amount) in rewards.Where(amount => amount > 0).Index())
        {
            if (index == 0 && cell.Active)
                CountTo(amount);
            else
                Log.Error("Out child bounds");
        }
        onDouble = null;
        doubleButton.PopOut();
    }

    protected override Node Build() =>
        Popup(null, onClose: null,
            Group(RewardCell(size: 300).As(out cell), Twinkles(460, 300), Sparks().As(out sparks)).Sized(760, 340),
            Row(gap: 32,
                VideoButton("Label.Double", () => onDouble?.Invoke()).Named("Double").As(out doubleButton),
                GoButton("Label.Claim", () => Answer(onClaim), width: 360).Named("Claim")))
        .Ribboned(RibbonColor.Red).Behind(Rays(1500)).Hidden();

    private void CountTo(int amount)
    {
        cell.Amount.Count(quantity, amount);
        quantity = amount;
        cell.Pop();
        sparks.Play();
    }
}
