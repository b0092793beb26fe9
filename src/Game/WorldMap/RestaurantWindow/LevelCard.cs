/*
 * Decides which face of the details card is seen and fills it for the selected level, or for the
 * plate that counts a restaurant's keys. Show sends a locked gate to ShowKeys and leaves there;
 * other levels get the complete or incomplete face, the latter filled from the step on offer.
 * ShowFinalPlate reuses the gate face with its own lid and text. Both rely on Build having run,
 * since it assigns the nodes they write to.
 */
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>What the selected level asks for, or that it is complete, or how many keys its gate takes.</summary>
public sealed partial class LevelCard(Action onPlay, Action onUnlock) : View
{
    public BoostUsageButton MultiplierBoost { get; } = new(POWERUPS.MULTIPLY_COINS);

    public BoostUsageButton InstantBoost { get; } = new(POWERUPS.INSTANT_COOK);

    public BoostUsageButton BurnBoost { get; } = new(POWERUPS.NO_BURN);

    public void Show(LevelOffer offer, int worldKeys)
    {
        card.Title.Localize("Window.Level", offer.Index + 1);
        if (offer.IsLockedGate)
        {
            var needed = offer.Level.UnlockKeys;
            ShowKeys("lid", worldKeys >= needed ? "Window.GateReady" : "Window.GateShut", worldKeys, needed);
            return;
        }

        // A farm level is completed too, yet it keeps the incomplete face because it can be played
        // again.
        ShowOnly(offer is { Record.IsCompleted: true, IsFarmLevel: false } ? completeLevel : incompleteLevel);
        // Step is null on a locked level and on one with no step left, and then the details are
        // not redrawn either.
        PlayButton.Disabled = offer.Step is null;
        if (offer.Step is { } step)
            RenderIncompleteDetails(offer, step);
    }

    public void ShowFinalPlate(int worldKeys, int totalKeys)
    {
        card.Title.Localize("Window.AllKeys");
        ShowKeys("lid-gold", "Window.AllKeysHint", worldKeys, totalKeys);
    }

    private void RenderIncompleteDetails(LevelOffer offer, LevelDifficultySO step)
    {
        DrawStars(offer);
        objectives.Show(step);
        MultiplierBoost.RecommendFor(step);
        InstantBoost.RecommendFor(step);
        BurnBoost.RecommendFor(step);
    }

    private void ShowKeys(string lid, string textKey, int keys, int needed)
    {
        ShowOnly(unlockLevel);
        gateLid.Sprite = $"worldmap/window/{lid}";
        gateText.Localize(textKey, needed);
        keysMeter.Show(keys, needed);
        // Exactly enough keys counts as enough: 5 of 5 offers to unlock, 4 of 5 sends the player
        // to find keys. The button's action is the same in both cases and makes its own check.
        unlockButton.Label.Localize(keys >= needed ? "Window.Unlock" : "Window.FindKeys");
        unlockButton.Color = keys >= needed ? Palette.Go : Palette.Attention;
    }

    /// <summary>
    /// Compares by reference, so the argument must be one of these three nodes; anything else would
    /// hide them all.
    /// </summary>
    private void ShowOnly(Node shown)
    {
        foreach (var face in (Node[])[incompleteLevel, completeLevel, unlockLevel])
            face.Active = face == shown;
    }
}
