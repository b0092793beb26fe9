namespace SkilletStreet.Game.WorldMap.Tasks.Challenges;

/// <summary>One challenge of the challenge tab: what it asks, how far the player is, and a trophy once it is done.</summary>
public sealed partial class ChallengeRow : View
{
    public void Show(Challenge challenge)
    {
        picture.Sprite = challenge.Picture;
        description.Localize(challenge.Description);
        meter.BarColor = challenge.IsComplete ? Palette.Go : Palette.Coins;
        meter.Show(challenge.Done, challenge.Target);
        (trophy.Grey, trophy.Alpha, tick.Active) = (!challenge.IsComplete, challenge.IsComplete ? 1 : 0.45f, challenge.IsComplete);
        card.Color = challenge.IsComplete ? Done : Pending;
    }
}
