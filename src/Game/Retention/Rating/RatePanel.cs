/*
 * Shows a popup with a chef, five stars and two buttons, one opening the store page and the other
 * a support mail. Both buttons and the popup's own close end in CloseRate, which records the
 * answer, tells the listeners of OnRateClosed and closes the window. Meanwhile the chef's looping
 * clip raises named events, and one of them starts the shine that pops the stars in turn.
 */
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Retention.Rating;

/// <summary>Asks for a rating or for feedback. Any answer, even closing it, is the last time it asks.</summary>
public sealed class RatePanel : ChainedWindow
{
    public static readonly Broadcast OnRateClosed = new();

    private const float ShineSeconds = 1;

    private readonly Character chef = new(Cast.Chef, Clips.Rate, realTime: true);
    /// <summary>
    /// The places run from -2 to 2 and bend the row into an arch: the outer stars tilt by 18 either
    /// way and sit 36 lower, the next ones tilt by 9 and sit 9 lower, and the middle one stays
    /// straight.
    /// </summary>
    private readonly Node[] stars =
        [.. Enumerable.Range(-2, 5).Select(place => Icon("star", 108).Rotated(-9 * place).At(0, -9 * place * place))];

    private Node shineParticles = null!;

    private static PlayerRateData RateData => GameController.Instance.PlayerData.RateData;

    public override bool ShouldShow() => RateData.ShouldShow;

    public override void OpenWindow()
    {
        RateData.ShownInFlux();
        base.OpenWindow();
    }

    // A desktop's browser or mail program need not take the focus, so the prompt does not wait for the focus to come back.
    public void RateButton()
    {
        Web.Open($"market://details?id={App.Identifier}");
        CloseRate();
    }

    public void LeaveFeedback()
    {
        InitController.OpenSupportMail(PlayFabController.Instance.PlayfabId);
        CloseRate();
    }

    public void CloseRate()
    {
        // Recorded before the event is raised, so a listener finds the answer already stored.
        RateData.Rated();
        OnRateClosed.Raise();
        Close();
    }

    protected override Node BuildWindow() =>
        Popup("Rate.Title", onClose: CloseRate,
            new Box(Color.Hex(0xffd76a), 30).Shaded().Outlined(Palette.Frame).Sized(960, 390).Holding(
                Group(Rays(1300).At(150, 40), chef.Node.At(-320, -215).Scaled(0.84f)).Sized(936, 384).Clipped(),
                Row(gap: 0, stars).At(176, 112),
                Group(Twinkles(560, 180), Twinkles(560, 180), Twinkles(560, 180)).At(160, 90).Hidden().As(out shineParticles)),
            Paragraph("Rate.Desc", 940),
            Row(gap: 32,
                SecondaryButton("Rate.Feedback", LeaveFeedback, 440).WithIcon("ui/icons/mail").Named("Feedback"),
                GoButton("Rate.Rate", RateButton, 440).WithIcon("ui/icons/star").Named("Rate")))
        .Hidden();

    protected override void OnEnable()
    {
        shineParticles.Active = false;
        chef.Play(Clips.Rate, loop: true);
        Listen(chef.OnEvent, OnAnimationEvent);
    }

    private void OnAnimationEvent(string name)
    {
        if (name == Clips.ShineRateEvent)
            Run(Shine());
    }

    private IEnumerator<Wait> Shine()
    {
        shineParticles.PopIn();
        foreach (var star in stars)
        {
            star.Pop(0.35f);
            // With five stars each waits 0.2 seconds, so the particles leave about a second after
            // they came.
            yield return Wait.Seconds(ShineSeconds / stars.Length);
        }
        shineParticles.PopOut();
    }
}
