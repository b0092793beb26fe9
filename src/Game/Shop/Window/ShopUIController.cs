using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>The shop window. In a map's window chain it opens on the diary, when a reward is waiting there.</summary>
public sealed partial class ShopUIController : ChainedWindow
{
    private readonly GlobalReward globalReward;

    public ShopUIController(GlobalReward globalReward) => (this.globalReward, Closer) = (globalReward, new() { IsShop = true });

    private enum Tab { Packs, Gems, Boosts, Diary }

    /// <summary>Only maps have the diary.</summary>
    public DiaryPage? Diary { get; init; }

    /// <summary>Only maps have the cake giveaway, which stands first among the boosts.</summary>
    public PieceOfCakeUI? PieceOfCakeUI { get; init; }

    /// <summary>Indexed by <see cref="POWERUPS"/>.</summary>
    public IReadOnlyList<BoostPurchaseButton> BoostPurchaseButtons { get; } =
        [.. Enum.GetValues<POWERUPS>().Select(boost => new BoostPurchaseButton(boost))];

    private static GameController Game => GameController.Instance;

    public void OpenPacks() => Open(Tab.Packs);

    public void OpenGems() => Open(Tab.Gems);

    public void OpenBoosts() => Open(Tab.Boosts);

    public void OpenDiary() => Open(Tab.Diary);

    public void OpenFromReducedShop(BUY_SOURCE source)
    {
        OpenGems();
        (Game.BuySource, Game.ReducedShop) = (source, true);
    }

    public void CloseThis()
    {
        if (Game.ReducedShop)
            FirebaseManager.Instance.LogShowOutOfCurrency("", Game.BuySource, "CloseExtended");
        else
            FirebaseManager.Instance.LogMenuShop("", "Close");
        Close();
    }

    /// <summary>Marks the tabs on which something is waiting to be collected.</summary>
    public void ShowMarkers(bool dailyReward, bool cakes) => (dailyRewardIcon.Active, pieceOfCakeRewardIcon.Active) = (dailyReward, cakes);

    public override bool ShouldShow() => DiaryPage.HasRewardWaiting;

    public override void OpenWindow() => OpenDiary();

    // Most levels never open the shop, so its shelves are stocked at the first opening.
    protected override void OnCreate() => InitializeStore();

    protected override void OnEnable()
    {
        globalReward.CurrencyUI.PutInFront();
        Listen(DailyQuestController.OnFindLevelForQuest, CloseThis);
    }

    protected override void OnDisable()
    {
        if (!Stage.Scenes.IsUnloading)
            globalReward.CurrencyUI.PutInBack();
        if (Stage.Find<GameController>() is { } game)
            game.ReducedShop = false;
        base.OnDisable();
    }

    private void Open(Tab tab)
    {
        // One that is on its way out finishes first, or its closer would hide it again.
        if (Closer.IsClosing)
            Node.Active = false;
        AudioManager.Instance.PlayUiClip("tab");
        tabs.Selected = (int)tab;
        foreach (var (index, page) in pages.Index())
            page.Active = index == (int)tab;
        if (tab == Tab.Diary)
            Diary?.UpdateQuest();
        WindowCloser.OnStoreWindowOpen.Raise();
        Node.Active = true;
        Reveal(pages[(int)tab]);
    }
}
