namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>Suggests the one most useful boost to a player who keeps losing a level.</summary>
public sealed class SelectPowerUp(POWERUPS boost) : View
{
    public static readonly Broadcast OnSelectPowerUp = new();

    private const int EveryLosses = 3;

    private readonly BoostUsageButton current = new(boost);
    private readonly WindowCloser closer = new() { StaysUnderShop = true };
    private bool open;

    public bool CanOpenPanel() => !open && current.IsBoostUnlocked() && Current.Game.ConsecutiveLostCount % EveryLosses == 0;

    protected override void OnEnable() => open = true;

    // Asking for a pack hides the retry panel around this one, which must not come back with it.
    protected override void OnDisable() => Node.Active = false;

    protected override Node Build() =>
        Popup("SelectPowerUp.Title", closer.CloseWindow,
            Group(Picture("levelui/panels/stage", 320), current.Node.Scaled(1.3f).Set(toggle => toggle.IgnoresPointer = true)),
            Text(boost.Details().LocalizationString, 46).Fit(640),
            Paragraph("SelectPowerUp.Description", 640, 32).Colored(Palette.SmallPrint),
            GoButton("ExtraChance.Use", OnSelect, 360).Named("Select"))
        .Ribboned(RibbonColor.Blue).With(closer).Hidden();

    private void OnSelect()
    {
        current.UseBoost();
        OnSelectPowerUp.Raise();
        closer.CloseWindow();
    }
}
