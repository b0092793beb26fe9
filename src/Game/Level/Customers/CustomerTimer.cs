using SkilletStreet.Game.LevelUi.Offers;

namespace SkilletStreet.Game.Level.Customers;

/// <summary>A customer's patience, and the bar that shows it.</summary>
public sealed partial class CustomerTimer : View
{
    private const float Nothing = 0.01f;
    private const float RefillRate = 3;

    private float time = 1;
    private float value = 1;
    private State state;

    private enum State { Stopped, Counting, Refilling }

    public bool TimerPaused { get; private set; }

    /// <summary>Held at full patience by a freeze, until the visit ends or a lesson or second chance lets it run.</summary>
    public bool Frozen { get; private set; }

    /// <summary>From 1 down to 0.</summary>
    public float GetTimerPercent() => value;

    /// <summary>Starts a full bar that lasts this many seconds.</summary>
    public void InitTimer(float seconds)
    {
        (time, value, state, TimerPaused, Frozen) = (seconds, 1, State.Counting, false, false);
        heartParticles.Active = false;
        Redraw();
    }

    public void StopTimer() => state = State.Stopped;

    public void PauseTimer() => TimerPaused = true;

    public void ResumeTimer() => (TimerPaused, Frozen) = (false, false);

    public void AddTime(float seconds)
    {
        if (state == State.Counting)
            Shift(seconds);
    }

    public void RemoveTime(float seconds) => Shift(-seconds);

    /// <summary>Refills the bar, which then counts on or stays paused.</summary>
    public void ResetTimer(bool pauseTimer = false)
    {
        var refilling = state == State.Refilling;
        Log.Debug($"Customer Timer resetTime: {(refilling ? nameof(State.Refilling) : "")}");
        if (!refilling)
            Log.Debug("Customer Timer Reset");
        (state, TimerPaused, Frozen) = (State.Refilling, pauseTimer, pauseTimer && Frozen);
    }

    /// <summary>Refills the bar and holds it there.</summary>
    public void FreezeTimer()
    {
        ResetTimer(pauseTimer: true);
        Frozen = true;
    }

    public void EnableHeartParticles() => heartParticles.Active = true;

    /// <summary>A cake's refill. It lets the bar count again, unless a freeze came first: whichever lands last, the freeze holds.</summary>
    public void GiveCake() => ResetTimer(pauseTimer: Frozen);

    protected override void OnEnable() => Listen(SecondChancePanel.OnUseSecondChance, OnUseSecondChance);

    protected override void Update()
    {
        if (state == State.Counting && !TimerPaused)
            Shift(-Time.Delta);
        else if (state == State.Refilling)
            Refill();
        Redraw();
    }

    private void OnUseSecondChance()
    {
        Log.Debug("Customer Timer OnUseSecondChance");
        ResetTimer();
    }

    private void Shift(float seconds)
    {
        value = Math.Min(1, value + seconds / time);
        if (value < Nothing)
            (value, state) = (0, State.Stopped);
    }

    private void Refill()
    {
        value = float.Lerp(value, 1, Math.Min(1, Time.Delta * RefillRate));
        if (value <= 1 - Nothing)
            return;
        Log.Debug("Customer Timer Reset Finish");
        (value, state) = (1, State.Counting);
    }
}
