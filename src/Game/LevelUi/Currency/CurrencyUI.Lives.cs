/*
 * Draws the lives in the currency bar, runs their countdown and animates hats won and lost.
 * UpdateLives leads to DrawLives, which sets the hats and then starts the timer for infinite
 * lives, the one for the next life, or neither when all are there. The life timer does more than
 * display: when the wait is over it credits the life itself. Flights of hats call UpdateLives on
 * landing, so the lives must be credited before the flight ends.
 */
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.LevelUi.Currency;

public sealed partial class CurrencyUI
{
    private const string FullLife = "ui/icons/life";
    private const string EmptyLife = "ui/icons/life-empty";
    private const float LostHatSeconds = 0.7f;
    private const float HatFlightSeconds = 0.8f;
    private const float HatSettleSeconds = 0.29f;

    private bool skipsNextLives;
    private Routine? livesTimer;
    /// <summary>
    /// The second last written to the label, so that the text is set only when it changes.
    /// </summary>
    private long shownSecond;

    /// <summary>The player wants more lives, for the source given: the screen opens its out-of-lives popup.</summary>
    public Signal<string> OnRefillWanted { get; } = new();

    /// <summary>The last missing life has come back by itself, so that popup has nothing left to sell.</summary>
    public Signal OnLivesRegenerated { get; } = new();

    private static int MaxHearts => Current.Game.GameSettings.MaxHearts;

    private static int Lives => Current.Lives.CurrentEnergy;

    public void DontUpdateNextLives() => skipsNextLives = true;

    public void UpdateLives()
    {
        if (!skipsNextLives)
            DrawLives();
        // Cleared on each call, so one request skips one redraw and no more.
        skipsNextLives = false;
    }

    public void PlusLivesButton(string source)
    {
        if (Lives < MaxHearts)
            OnRefillWanted.Raise(source);
    }

    /// <summary>Flies a hat from that point into every slot on a map; elsewhere the hats simply fill.</summary>
    public void OnFillHats(Vector2 position)
    {
        if (Stage.Find<WorldInterface>() is not null)
            Run(FlyHats(position, lifeImages));
        else
            UpdateLives();
    }

    /// <summary>Flies a hat from that point to the life that has just been credited.</summary>
    public void OnOneHat(Vector2 position) => Run(FlyHats(position, [lifeImages[Math.Clamp(Lives, 1, MaxHearts) - 1]]));

    private void DrawLives()
    {
        infiniteLives.Active = Current.Lives.HasInfiniteEnergy();
        normalLives.Active = !infiniteLives.Active;
        foreach (var (slot, hat) in lifeImages.Index())
            hat.Sprite = slot < Lives ? FullLife : EmptyLife;
        plusLivesButton.Active = Lives == 0;
        // Without this an earlier timer would run on beside the new one, and both could credit a
        // life.
        livesTimer?.Stop();
        // A countdown is never below 0, so -1 makes the new timer write its first text.
        shownSecond = -1;
        lifeRechargeTime.Active = true;
        if (infiniteLives.Active)
            livesTimer = Run(UpdateInfiniteLivesTimer());
        else if (Lives < MaxHearts)
            livesTimer = Run(UpdateLifeTimer());
        else
            ShowFull();
    }

    // The row stands empty, though what it would say is kept.
    private void ShowFull() => (lifeRechargeTime.Text, lifeRechargeTime.Active) = ("MAX", false);

    private IEnumerator<Wait> UpdateLifeTimer()
    {
        while (Lives < MaxHearts)
        {
            ShowCountdown(Current.Lives.GetNextLifeSpan());
            yield return Wait.Frame;
            // Lives may have changed during the frame just waited, so the count is checked again
            // before a life is credited. When it is full, continue leads to the loop's own test,
            // which ends it.
            if (Lives == MaxHearts || Current.Lives.GetNextLifeSpan() > TimeSpan.Zero)
                continue;
            Current.Game.AddHeart();
            // The life is credited by now, so the last filled slot is the new one: with 3 lives,
            // index 2.
            lifeImages[Lives - 1].Pop();
            if (Lives == MaxHearts)
                OnLivesRegenerated.Raise();
        }

        ShowFull();
    }

    private IEnumerator<Wait> UpdateInfiniteLivesTimer()
    {
        do
        {
            ShowCountdown(Current.Lives.GetRemainingInfiniteEnergyTime());
            yield return Wait.Frame;
        }
        while (Current.Lives.HasInfiniteEnergy());
        // Brings the hats back and starts the life timer if some are missing.
        DrawLives();
    }

    private void ShowCountdown(TimeSpan remaining)
    {
        // Part seconds are dropped and a time already past shows as 0: 59.9 seconds reads as 59.
        var second = Math.Max(0, (long)remaining.TotalSeconds);
        if (second != shownSecond)
            lifeRechargeTime.Text = GameUtils.TimeSpanToString(TimeSpan.FromSeconds(shownSecond = second));
    }

    private IEnumerator<Wait> HatLostFeedback()
    {
        // In an iterator the using spans the yields, so taps stay locked until the routine has
        // ended.
        using var noTaps = Stage.Input.Lock();
        Current.Game.ResetHatLost();
        yield return Wait.Frame;
        var lostHat = Picture(FullLife, HatSize).Named("LostHat");
        // The first empty slot is the one just lost: with 3 lives left, index 3. With full lives
        // that index would lie outside the array, and with infinite ones the row is hidden, so no
        // slot is used then.
        if (!Current.Lives.HasInfiniteEnergy() && Lives < MaxHearts)
            lifeImages[Lives].Add(lostHat);
        // Holds the animation back until the scene change is over, so that it is not played during
        // it.
        yield return Wait.Until(() => !SceneLoader.Instance.IsChangingScene);
        yield return Tween.Real(LostHatSeconds, t => ShowLostHat(lostHat, t));
        lostHat.Destroy();
    }

    // A hop out of the slot, then a tumble.
    private static void ShowLostHat(Node hat, float t)
    {
        // The height peaks at about 15 near t = 0.19 and falls to -260 at the end, while the hat
        // drifts 50 sideways.
        hat.Position = new Vector2(50 * t, 160 * t - 420 * t * t);
        hat.Scale = new Vector2(1 + 0.7f * Ease.Out(t));
        (hat.Rotation, hat.Alpha) = (-130 * t, 1 - t * t * t);
    }

    /// <summary>
    /// Flies one hat to each slot given, paired by index. The start is a world position.
    /// </summary>
    private IEnumerator<Wait> FlyHats(Vector2 from, Picture[] slots)
    {
        var flight = (FrontParent ?? Node.Parent!).Add(Group(slots.Select(_ => Picture(FullLife, HatSize))).Dock(Edge.Centre));
        try
        {
            yield return Tween.Real(HatFlightSeconds, t =>
            {
                // The slot's position is read at each step, so the hats still meet a bar that
                // moves. They grow to 1.1 here, and the next tween takes them from there back to
                // 1.
                foreach (var (index, hat) in flight.Children.Index())
                    hat.Scaled(1 + 0.1f * t).WorldPosition = Vector2.Lerp(from, slots[index].WorldPosition, t);
            });
            AudioManager.Instance.PlayUiClip("life");
            yield return Tween.Real(HatSettleSeconds, t =>
            {
                foreach (var hat in flight.Children)
                    hat.Scaled(1.1f - 0.1f * t);
            });
            // The real hats fill before the flying ones are removed, so no slot looks empty in
            // between. A skip still pending would be used up here and leave the hats undrawn.
            UpdateLives();
        }
        finally
        {
            // In a finally block, so that an exception or an early disposal of the routine does
            // not leave hats on the screen.
            flight.Destroy();
        }
    }
}
