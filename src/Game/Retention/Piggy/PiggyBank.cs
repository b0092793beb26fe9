using SkilletStreet.Game.Level;

namespace SkilletStreet.Game.Retention.Piggy;

/// <summary>
/// A box of gems in two stages. The first is full and free. The second fills with wins, can be bought for a limited time
/// once it holds enough, and is gone for good when bought.
/// </summary>
public sealed class PiggyBank
{
    public const int FREE_PIGGYBANK_CAPACITY = 40;
    public const int PIGGYBANK_CAPACITY = 200;
    public const int FREE_GEMSPERLEVEL = 4;
    public const int GEMSPERLEVEL = 10;
    public const int HOURSTORESET = 36;
    private const int MinPercent = 60;

    private readonly GameController game;
    private readonly Subscriptions feeds = new();

    public PiggyBank(GameController game, SerializablePiggyBank? record = null)
    {
        this.game = game;
        ResetDate = game.GetTime();
        if (record is null)
            return;

        IsFree = record.IsFree;
        CurrentAmount = Owned.Read(record.CurrentAmount, "gems of the piggy bank", MaxAmount);
        HasDoneTutorial = record.HasDoneTutorial;
        Enabled = record.Enabled && HasDoneTutorial; // An interrupted tutorial starts over.
        LockedDate = record.LockedDate;
        ResetDate = new SerializableDateTime { Binary = record.ResetDate }.ToDateTime();
        CheckExpired();
    }

    public Signal<bool> OnPiggyBankClaimed { get; } = new();

    public bool Enabled { get; private set; }
    public bool IsFree { get; private set; } = true;
    public bool HasDoneTutorial { get; private set; }
    public bool HasAddedGemsInlastLevel { get; private set; }
    public int CurrentAmount { get; private set; }

    /// <summary>When a bank that could be bought is emptied.</summary>
    public DateTime ResetDate { get; private set; }

    /// <summary>The reset date of this filling is set.</summary>
    public bool LockedDate { get; private set; }

    public int MaxAmount => IsFree ? FREE_PIGGYBANK_CAPACITY : PIGGYBANK_CAPACITY;
    public int MinAmount => MaxAmount * MinPercent / 100;
    public int GemsPerlevel => IsFree ? FREE_GEMSPERLEVEL : GEMSPERLEVEL;
    public bool IsFull => CurrentAmount >= MaxAmount;

    private bool IsFilling => Enabled && !IsFree;

    public bool CanBeClaimed() => IsFree ? IsFull : CurrentAmount >= MinAmount;

    public float GetCompletionPercentage() => GetCompletionPercentage(CurrentAmount);

    public float GetCompletionPercentage(int amount) => (float)amount / MaxAmount;

    public void SubscribeToEvents()
    {
        feeds.Add(GameManager.OnGameWin, AddGemsToPiggyBank);
        feeds.Add(GameManager.OnGameLose, ResetAddedGems);
    }

    public void DesubscribeToEvents() => feeds.Dispose();

    public void AddGemsToPiggyBank()
    {
        HasAddedGemsInlastLevel = IsFilling && !IsFull;
        if (HasAddedGemsInlastLevel)
            Fill(Math.Min(CurrentAmount + GemsPerlevel, MaxAmount));
    }

    public void ResetAddedGems() => HasAddedGemsInlastLevel = false;

    /// <summary>Empties the bank if its time to be bought has run out, and answers whether it did.</summary>
    public bool CheckExpired()
    {
        bool expired = IsFilling && CanBeClaimed() && ResetDate <= game.GetTime();
        if (expired)
            Reset();
        return expired;
    }

    /// <summary>Ends the stage. The caller pays the gems out first.</summary>
    public void Claim()
    {
        if (IsFree)
            IsFree = false;
        else
            Enabled = false;
        CurrentAmount = 0;
        OnPiggyBankClaimed.Raise(true);
    }

    public void SetForTutorial()
    {
        IsFree = true;
        Enabled = true;
        CurrentAmount = FREE_PIGGYBANK_CAPACITY;
    }

    public void TutorialDone() => HasDoneTutorial = true;

    /// <summary>Empties the bank, and the next filling that can be bought sets a deadline of its own.</summary>
    public void Reset()
    {
        CurrentAmount = 0;
        LockedDate = false;
    }

    public void EmptyPiggyBank() => Reset();

    // The next three are for the developer tools.
    public void FillPiggyBank(bool full) => Fill(full ? MaxAmount : MinAmount);

    public void ReduceTime(int minutes) => ResetDate = game.GetTime().AddMinutes(minutes);

    public void FillOneLevelMissing()
    {
        CurrentAmount = MinAmount - GemsPerlevel;
        LockedDate = false;
    }

    public SerializablePiggyBank Serialize() => new()
    {
        CurrentAmount = CurrentAmount,
        IsFree = IsFree,
        Enabled = Enabled,
        HasDoneTutorial = HasDoneTutorial,
        LockedDate = LockedDate,
        ResetDate = ResetDate.ToBinary(),
    };

    private void Fill(int amount)
    {
        CurrentAmount = amount;
        if (!CanBeClaimed() || LockedDate)
            return;
        LockedDate = true;
        ResetDate = game.GetTime().AddHours(HOURSTORESET);
    }
}
