using System.Globalization;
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

        ShowOnly(offer is { Record.IsCompleted: true, IsFarmLevel: false } ? completeLevel : incompleteLevel);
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
        (string Name, string Sprite, float Amount)[] objectives =
        [
            step.Time > 0 ? ("Time", "ui/icons/clock", step.Time) : ("NumberCustomers", "ui/icons/customer", step.NumberCustomers),
            ("Coins", GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin, step.Coins),
            ("Dishes", "ui/icons/dish", step.Dishes),
            ("Likes", "ui/icons/like", step.Likes),
        ];
        var asked = Array.FindAll(objectives, objective => objective.Amount > 0);
        goals.DestroyChildren();
        foreach (var (name, sprite, amount) in asked)
        {
            var figure = amount.ToString(CultureInfo.InvariantCulture);
            goals.Add(Explained(name, asked.Length > 2 ? NarrowTile(sprite, figure) : GoalTile(sprite, figure, name), figure));
        }

        (angerCondi.Active, binCondi.Active, burnCondi.Active) = (step.CustomersCantGo, step.NoGarbage, step.NoBurn);
        restrictions.Active = step.CustomersCantGo || step.NoGarbage || step.NoBurn;
        MultiplierBoost.RecommendFor(step);
        InstantBoost.RecommendFor(step);
        BurnBoost.RecommendFor(step);
    }

    private Button Explained(string name, Node look, params object[] values) =>
        Tappable(() => PromptExplainBubble(look, $"Objective.{name}", values), look).Named($"Explain{name}");

    private void PromptExplainBubble(Node origin, string key, object[] values)
    {
        explanation.Localize(key, values);
        explainBubble.PopIn(0.18f);
        explainBubble.WorldPosition = origin.ToWorld(new Vector2(0, (origin.Size.Y + explainBubble.Size.Y) / 2 + 22));
    }

    private void ShowKeys(string lid, string textKey, int keys, int needed)
    {
        ShowOnly(unlockLevel);
        gateLid.Sprite = $"worldmap/window/{lid}";
        gateText.Localize(textKey, needed);
        keysMeter.Show(keys, needed);
        unlockButton.Label.Localize(keys >= needed ? "Window.Unlock" : "Window.FindKeys");
        unlockButton.Color = keys >= needed ? Palette.Go : Palette.Attention;
    }

    private void ShowOnly(Node shown)
    {
        explainBubble.Active = false;
        foreach (var face in (Node[])[incompleteLevel, completeLevel, unlockLevel])
            face.Active = face == shown;
    }
}
