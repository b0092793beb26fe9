namespace SkilletStreet.Game.Retention.Calendar;

public enum LoginDayState { Locked = -1, Claimed, Claimable, Later }

/// <summary>One day of the login calendar.</summary>
public sealed partial class LoginRewardButton : View
{
    private int day;

    public LoginDayState State { get; private set; } = LoginDayState.Locked;

    /// <summary>Where the reward flies out from.</summary>
    public Vector2 IconPosition => prize.WorldPosition;

    /// <summary>An <paramref name="amount"/> of 0 shows the icon alone.</summary>
    public void SetRewardState(int dayIndex, LoginDayState state, string sprite, int amount = 0)
    {
        (day, State) = (dayIndex, state);
        Node.Name = $"Day{day + 1}";
        dayText.Bind(() => $"{Localization.GetString("Label.Day")} {dayIndex + 1}");
        icon.Sprite = alreadyClaimed.Sprite = sprite;
        amountText.Active = amount > 0;
        amountText.Bind(() => sprite == RewardSprites.InfiniteLives ? $"{amount} {Localization.GetString("Label.Minutes")}" : $"{amount}");
        Redraw();
    }

    public void SetButtonAction(Action onClick)
    {
        RemoveAllListener();
        myButton.Clicked.Subscribe(onClick);
        myButton.Interactable = true;
    }

    public void RemoveAllListener()
    {
        myButton.Clicked.Clear();
        myButton.Interactable = false;
    }

    /// <summary>The later in the week, the higher the prize jumps.</summary>
    public void PlayAnimation()
    {
        animator.SetFloat("Day", day);
        animator.Play("Claim");
        sparks.Play();
        AudioManager.Instance.PlayUiClip("sparkle");
    }
}
