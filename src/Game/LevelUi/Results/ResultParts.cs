using SkilletStreet.Game.Widgets.Characters;
using SkilletStreet.Game.WorldMap.KitchenShop;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>Pieces shared by the panels at the end of a level.</summary>
internal static class ResultParts
{
    /// <summary>The chef, standing to the left of a popup's frame.</summary>
    public static Node Beside(Character chef, float gap = 230) => chef.Node.Scaled(1.25f).Dock(Edge.Left, -gap, -130);

    /// <summary>
    /// Hidden where there is no kitchen to upgrade; with a hint for a player who keeps losing, which says what the goal
    /// asked for. The kitchen shop then opens on the shelf that helps it.
    /// </summary>
    public static Node UpgradeButton(Action loadShop)
    {
        var (hint, food) = HelpFor(Current.Step);
        return AttentionButton("LosePanel.Upgrade", () => OpenShop(food, loadShop), 360).WithIcon("levelui/panels/upgrade").Named("Upgrade")
            .Holding(SpeechBubble(Edge.Top, Text(hint, 28).AtMost(420, 80)).Padded(22, 10).Named("UpgradeHint")
                .Dock(Edge.Bottom, 0, -88).Bobbing(4).Hidden(Current.Game.ConsecutiveLostCount <= 1))
            .Hidden(Current.Game.NothingToUpgrade || Current.EventType is not null);
    }

    // Better food sells for more; better tools cook and serve faster, which earns dishes and likes.
    private static (string Hint, bool Food) HelpFor(LevelDifficultySO step) => step switch
    {
        { Coins: > 0 } => ("LosePanel.UpgradeHint.Coins", true),
        { Dishes: > 0 } => ("LosePanel.UpgradeHint.Dishes", false),
        { Likes: > 0 } => ("LosePanel.UpgradeHint.Likes", false),
        _ => ("LosePanel.UpgradeHint", false),
    };

    private static void OpenShop(bool food, Action loadShop)
    {
        if (SceneLoader.Instance.IsChangingScene)
            return;
        ShopManager.OpenOnFoodNext = food;
        loadShop();
    }
}
