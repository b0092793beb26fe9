/*
 * Asks for confirmation before a level is abandoned. Open activates the node, and OnEnable then
 * matches the picture and words to the player's lives. Staying only closes the window, while
 * leaving runs QuitButton; the life is shown here but not deducted.
 */
using SkilletStreet.Game.Level;

namespace SkilletStreet.Game.LevelUi.Pausing;

/// <summary>Confirms leaving a level, showing the life it costs.</summary>
public sealed class LeavePanel : View
{
    public static readonly Broadcast OnQuitGamePlay = new();

    private readonly WindowCloser closer = new() { StaysUnderShop = true };
    private Picture hat = null!;
    private Label minusOne = null!, description = null!;

    /// <summary>
    /// Static because the pause menu also calls it directly, to leave an event level without this
    /// window. FinishLevel is set before the broadcast, so listeners already find it true.
    /// </summary>
    public static void QuitButton()
    {
        AudioManager.Instance.ResumeSfx();
        GameManager.Instance.FinishLevel = true;
        OnQuitGamePlay.Raise();
    }

    public void Open() => Node.Active = true;

    protected override void OnEnable()
    {
        // Read at each opening, as infinite lives may have begun or ended since the last one.
        var infinite = Current.Lives.HasInfiniteEnergy();
        hat.Sprite = infinite ? "ui/icons/life-infinite" : "ui/icons/life";
        minusOne.Active = !infinite;
        description.Localize(infinite ? "LeavePanel.KeepLives" : "LeavePanel.LoseLife");
    }

    protected override Node Build() =>
        Popup("LeavePanel.Title", closer.CloseWindow,
            Group(Picture("levelui/panels/stage", 320), Picture(null, 230).Rocking(7).As(out hat),
                Figure("-1", 100).Colored(Palette.Danger).At(130, -90).As(out minusOne)),
            Paragraph(null, 740, 40).As(out description),
            Row(28,
                DangerButton("PausePanel.Leave", QuitButton, 340).Named("Quit"),
                GoButton("LeavePanel.Stay", closer.CloseWindow, 380).Named("Stay")))
        .With(closer).Hidden();
}
