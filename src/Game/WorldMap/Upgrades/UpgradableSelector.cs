namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>
/// One place on a page of upgrades, bound to whichever item the page's restaurant sells there. It stays in its box until
/// the level that brings the item in.
/// </summary>
public sealed partial class UpgradableSelector : View
{
    public static readonly Broadcast<UpgradableSelector> OnUpgradableSelected = new();

    /// <summary>An icon has finished showing off its upgrade.</summary>
    public static readonly Broadcast OnUpgradableUpgraded = new();

    private const float UpgradeSeconds = 0.333f;

    private UpgradableSO? item;
    private bool boxed;
    private float? popsInAfter;

    public UpgradableSO Item => item ?? throw new InvalidOperationException("The icon has not been given an item yet.");

    /// <summary>Its place in the restaurant's list of ingredients or of tools.</summary>
    public int Index { get; private set; }

    public bool IsSelected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    // The newest level is its own, and has been won once and left alone since.
    private bool IsAboutToOpen =>
        Item.GetUpgradableLevel() == 0
        && Item.UnlockLevel == Item.Restaurant.RestaurantData.GetLastLevelIndex() + 1
        && Item.Restaurant.RestaurantData.GetLastLevelData()?.DifficultyHasZeroAttempts(LEVEL_DIFFICULTY.ONE_STAR) == true;

    /// <summary>Shows this place's item. It pops in, after the ones before it, as soon as it is on screen.</summary>
    public void UpdateIcon(UpgradableSO upgradable, int index, float appearsAfter)
    {
        Node.Name = upgradable.Name;
        (item, Index) = (upgradable, index);
        animator.Play("Idle");
        (recommendedRibbon.Active, IsSelected) = (false, false);
        lockLine.Localize("Window.Level", upgradable.UnlockLevel);
        (boxed, popsInAfter) = (IsAboutToOpen, appearsAfter);
        var wasLive = IsLive;
        Node.Active = true;
        if (wasLive)
            Refresh();
    }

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

    // A gate may have opened while the page was hidden.
    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        boxed |= Item.IsLocked();
        DrawIcon();
        if (boxed && !Item.IsLocked())
            animator.Play("OpenBox");
        if (popsInAfter is { } delay)
            face.PopIn(delay: delay);
        popsInAfter = null;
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
