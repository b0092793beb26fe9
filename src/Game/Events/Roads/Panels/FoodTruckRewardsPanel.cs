using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.WorldMap;

namespace SkilletStreet.Game.Events.Roads.Panels;

/// <summary>Shows a checkpoint's reward or the road's final one, and pays it when it is claimed.</summary>
public sealed class FoodTruckRewardsPanel(EventTheme theme) : MapWindow(mustBeAnswered: true)
{
    private readonly Node rewardsParent = Group();
    private readonly Particles confetti = Confetti();
    private Popup window = null!;
    private Picture prize = null!;
    private Label message = null!;
    private DailyLoginReward currentReward = null!;
    private Action<Node> claimed = null!;

    /// <param name="reward">What is shown.</param>
    /// <param name="final">It is the one for the whole road.</param>
    /// <param name="onClaimed">Marks it as given, in the frame in which it is paid. It gets the cells that show it.</param>
    public void ShowReward(DailyLoginReward reward, bool final, Action<Node> onClaimed)
    {
        (currentReward, claimed) = (reward, onClaimed);
        window.Title.Localize(final ? "FoodTruck.FinalTitle" : "FoodTruck.CheckpointTitle");
        message.Localize(final ? "FoodTruck.FinalReward" : "FoodTruck.CheckpointReward");
        prize.Sprite = final ? theme.Sprite("prize") : "events/marks/gift-open";
        rewardsParent.DestroyChildren();
        rewardsParent.Add(reward.Cells(150).Arranged());
        Show();
        foreach (var (index, cell) in rewardsParent.Below<RewardCell>().Index())
            cell.PopIn(delay: 0.25f + 0.1f * index);
        confetti.Play();
        AudioManager.Instance.PlaySfxClip(final ? "fanfare" : "box-open");
    }

    protected override Node BuildWindow() =>
        Popup("FoodTruck.FinalTitle", onClose: null,
            Group(Rays(440).Tinted(Palette.Coins), Picture(null, 250).Bobbing(5).As(out prize), Twinkles(460, 240)),
            Paragraph(null, 800).As(out message),
            rewardsParent,
            GoButton("Label.Claim", ClaimReward, 380).Named("Claim"))
        .Ribboned(theme.Ribbon).Behind(Rays(1500)).Holding(confetti).As(out window).Set(popup => popup.Window.Y = -76);

    private void ClaimReward()
    {
        if (Closer.IsClosing)
            return;
        currentReward.ConsumeReward();
        claimed(rewardsParent);
        GameController.Instance.DataManager.Save(saveCloud: true);
        AudioManager.Instance.PlayUiClip("claim");
        Close();
    }
}
