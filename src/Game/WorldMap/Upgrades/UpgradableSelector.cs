namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>One item on a page of upgrades. It stays in its box until the level that brings it in.</summary>
public sealed partial class UpgradableSelector(UpgradableSO item, int index, float appearsAfter) : View
{
    public static readonly Broadcast<UpgradableSelector> OnUpgradableSelected = new();

    /// <summary>An icon has finished showing off its upgrade.</summary>
    public static readonly Broadcast OnUpgradableUpgraded = new();

    private const float UpgradeSeconds = 0.333f;

    private bool boxed;

    public UpgradableSO Item => item;

    /// <summary>Its place in the restaurant's list of ingredients or of tools.</summary>
    public int Index => index;

    public bool IsSelected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    // The newest level is its own, and has been won once and left alone since.
    private bool IsAboutToOpen =>
        item.GetUpgradableLevel() == 0
        && item.UnlockLevel == item.Restaurant.RestaurantData.GetLastLevelIndex() + 1
        && item.Restaurant.RestaurantData.GetLastLevelData()?.DifficultyHasZeroAttempts(LEVEL_DIFFICULTY.ONE_STAR) == true;

    public void SelectUpgrade()
    {
        if (!IsLive)
            return;
        icon.Wobble(0.1f);
        OnUpgradableSelected.Raise(this);
    }

    public void SetAsRecommended(bool recommended)
    {
        recommendedRibbon.Active = recommended;
        if (recommended)
            SelectUpgrade();
    }

    public void UpgradeIcon() => Run(ShowUpgrade());

    protected override void OnCreate()
    {
        boxed = IsAboutToOpen;
        face.PopIn(delay: appearsAfter);
    }

    // A gate may have opened while the page was hidden.
    protected override void OnEnable()
    {
        boxed |= item.IsLocked();
        DrawIcon();
        if (boxed && !item.IsLocked())
            animator.Play("OpenBox");
    }

    private void OpenBoxAnimEvent()
    {
        boxed = false;
        sparks.Play();
        DrawIcon();
    }

    private IEnumerator<Wait> ShowUpgrade()
    {
        using (Stage.Input.Lock())
        {
            boxed = false;
            sparks.Play();
            animator.Play("UpgradeIngredient");
            yield return Wait.Seconds(UpgradeSeconds);
            recommendedRibbon.Active = false;
            DrawIcon();
        }

        OnUpgradableUpgraded.Raise();
    }
}
