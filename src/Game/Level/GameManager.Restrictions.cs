/*
 * Turns mishaps in the kitchen and at the counter into a lesson, a loss or nothing, in coroutines
 * that the event handlers start with Run. Burning and throwing a plate away first open a one-time
 * lesson if the player's saved flag is unset; a customer walking out has none here. Then, if the
 * level forbids the mishap, BreakRestriction sets the lose reason and shows the cause. The field
 * explaining ties the two together: Explain holds it while its lesson is open, and
 * BreakRestriction waits for it to clear.
 */
using SkilletStreet.Game.Level.Kitchen.Cookers;

namespace SkilletStreet.Game.Level;

// Burning, throwing away and walking out: explained the first time, and fatal on a level that forbids them.
public partial class GameManager
{
    private LoseReason explaining;

    /// <summary>The first-burn lesson is waiting for the player to throw the burnt food away.</summary>
    public bool IsTeachingBurn => explaining == LoseReason.NoBurn;

    /// <summary>
    /// IsGameWin needs the time or the customers to run out, so meeting the coin goal early does
    /// not yet protect the player from a mishap.
    /// </summary>
    private bool IsDecided => ended || IsGameWin() || gameController.LoseReason != LoseReason.None;

    private void OnBurnCooker(Cooker cooker) => Run(ProductBurnt(cooker));

    private void OnGarbagePlate(Vector2 position) => Run(ThrownAway(position, fromPlate: true));

    private void OnGarbage(Vector2 position) => Run(ThrownAway(position, fromPlate: false));

    private IEnumerator<Wait> ProductBurnt(Cooker cooker)
    {
        OnProductBurn.Raise();
        // A burn while another tutorial is open leaves the flag unset, so a later burn can still
        // teach.
        if (!gameController.PlayerData.FirstTimeBurn && !IsDecided && !Tutorial.IsShown)
        {
            gameController.PlayerData.FirstTimeBurn = true;
            yield return Wait.For(Explain(LoseReason.NoBurn, () => Tutorial.FirstTimeBurn(cooker)));
        }

        if (CurrentLevel.NoBurn)
            yield return Wait.For(BreakRestriction(LoseReason.NoBurn, () => Tutorial.LoseGame(cooker)));
    }

    private IEnumerator<Wait> ThrownAway(Vector2 position, bool fromPlate)
    {
        // The lesson leaves the player no choice but to throw.
        if (IsTeachingBurn)
            yield break;

        // Food thrown from a cooker skips the lesson and goes straight to the level's rule.
        if (fromPlate && !gameController.PlayerData.FirstTimeGarbage && !IsDecided && !Tutorial.IsShown)
        {
            gameController.PlayerData.FirstTimeGarbage = true;
            yield return Wait.For(Explain(LoseReason.Garbage, () => Tutorial.FirstTimeGarbage(position)));
        }

        if (CurrentLevel.NoGarbage)
            yield return Wait.For(BreakRestriction(LoseReason.Garbage, () => Tutorial.LoseGame(position)));
    }

    private IEnumerator<Wait> CustomerWalkedOut(Vector2 position) =>
        BreakRestriction(LoseReason.CustomerCantGo, () => Tutorial.LoseGame(position));

    private IEnumerator<Wait> Explain(LoseReason mishap, Action open)
    {
        // Set before the tutorial opens, so that IsTeachingBurn already holds when the player can
        // throw the food away.
        explaining = mishap;
        open();
        yield return Wait.For(UntilTutorialCloses());
        explaining = LoseReason.None;
    }

    private IEnumerator<Wait> BreakRestriction(LoseReason reason, Action pointAtCause)
    {
        // The verdict is asked for only after the wait, as the level may have been decided
        // meanwhile. If two mishaps wait here, the first to go on sets LoseReason and the second
        // stops at IsDecided.
        while (explaining != LoseReason.None)
            yield return Wait.Frame;
        if (IsDecided)
            yield break;

        gameController.LoseReason = reason;
        pointAtCause();
        Time.Scale = 0;
        yield return Wait.For(UntilTutorialCloses());
        yield return Wait.For(OfferContinue(reason));
        // A reason still set after the offer means that the loss stands; once it is cleared, play
        // goes on.
        if (gameController.LoseReason != LoseReason.None)
            CheckEndGame();
    }

    private IEnumerator<Wait> UntilTutorialCloses()
    {
        while (Tutorial.IsShown)
            yield return Wait.Frame;
        yield return Wait.EndOfFrame;
    }
}
