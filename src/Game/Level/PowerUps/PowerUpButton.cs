/*
 * Draws a round button with a stock count, and leaves it to the subclass to say what is owned,
 * when it is unlocked and what a press does. The count follows both cake and power-up changes,
 * since Owned may read either stock.
 */
namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>A round button that spends one of the player's stock on the customers at the counter.</summary>
public abstract class PowerUpButton(string name, string icon, Color color) : View
{
    private Label quantity = null!;

    /// <summary>
    /// The cast holds because Build returns a Button as the root node.
    /// </summary>
    public Button Button => (Button)Node;

    protected static NewPlayerData Player => GameController.Instance.PlayerData;

    protected abstract int Owned { get; }
    protected abstract bool IsUnlocked { get; }

    /// <summary>
    /// Runs on a tap even when nothing is owned, so an implementation has to check the stock
    /// itself.
    /// </summary>
    protected abstract void Press();

    protected override Node Build() => new Button(Press) { Silent = true }.Named(name).Sized(124).Holding(
        new Box(color, 58).Sized(116).Solid().Raised(6),
        new Box(Color.White.Faded(0.75f), 47).Sized(94),
        Picture(icon, 88),
        new Box(Palette.Ink, 20).Sized(64, 38).Outlined(Color.White, 3).At(24, -52).Holding(Figure(size: 26).Fit(56).As(out quantity)));

    protected override void OnEnable()
    {
        Listen(Player.Inventory.OnCakesChanged, _ => ShowCount());
        Listen(Player.Inventory.OnPowerUpsChanged, _ => ShowCount());
        ShowCount();
    }

    protected override void OnStart() => Node.Active = IsUnlocked;

    private void ShowCount() => quantity.Text = $"{Owned:00}";
}
