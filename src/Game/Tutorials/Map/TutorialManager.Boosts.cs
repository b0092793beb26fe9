/*
 * Introduces the boosts and the cake by way of the shop. Three scripts hand their toggle, level
 * and flags to IntroduceBoost, which opens the level's card, sends the player to the shop through
 * GivePack and comes back to the card. The freeze boost needs GivePack alone, and the cake has
 * steps of its own. ScriptFor chooses among them by the same restaurant and level numbers that are
 * passed here, so the two places must change together.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.Tutorials.Map;

// The boosts and the cakes, each introduced with a free pack.
public sealed partial class TutorialManager
{
    private const float TileMargin = 0.1f;
    private const float Delay = 0.85f;

    private IEnumerator<Wait> TutorialAfter11_1() => IntroduceBoost(
        Levels.Card.BurnBoost, 0, 11, TutorialFlag.After11_1, TutorialFlag.GivenNoBurn, ("Step2", "Step3", "Step6"), firstLook: 1);

    private IEnumerator<Wait> TutorialAfter19_1() => IntroduceBoost(
        Levels.Card.MultiplierBoost, 1, 19, TutorialFlag.After19_1, TutorialFlag.GivenX2, ("Step1", "Step2", "Step5"));

    private IEnumerator<Wait> TutorialAfter23_1() => IntroduceBoost(
        Levels.Card.InstantBoost, 1, 23, TutorialFlag.After23_1, TutorialFlag.GivenInstantCook, ("Step1", "Step2", "Step4"));

    private IEnumerator<Wait> TutorialAfter21_1()
    {
        var card = map.Shop.PieceOfCakeUI!;
        card.ForceUnlock = true;
        map.OpenBoostStore();
        UpdateTutorialText("Tutorial.After21_1.Step1", CHEF_POS.DOWN);
        yield return Press(card, 0.5f, TileMargin);

        // Between batches the same button would take gems.
        if (CakeGiveaway.CanClaim)
        {
            UpdateTutorialText("Tutorial.After21_1.Step2", CHEF_POS.UP);
            yield return Press(map.CakePanel.ClaimButton, 0.5f, TileMargin);
        }
        TutorialFlag.After21_1.Set();
    }

    private IEnumerator<Wait> TutorialAfter22_1()
    {
        // No separate flag records the gift, because the script's own flag is set as soon as the
        // pack is taken, with no further step for the player in between.
        yield return Wait.For(GivePack(POWERUPS.FREEZE, "Tutorial.After22_1.Step1"));
        TutorialFlag.After22_1.Set();
    }

    /// <summary>From the boost's toggle to the shop for a free pack, and back to switch it on. A replay skips the pack.</summary>
    private IEnumerator<Wait> IntroduceBoost(
        BoostUsageButton toggle, int restaurant, int level, TutorialFlag done, TutorialFlag given,
        (string Look, string Take, string Use) texts, float firstLook = Delay)
    {
        yield return Wait.For(OpenLevel());
        if (!given.IsSet)
        {
            UpdateTutorialText($"Tutorial.{done.Key}.{texts.Look}", CHEF_POS.MIDDLE);
            // The press only moves the script on; GivePack then opens the shop itself.
            yield return Press(toggle, firstLook, perform: false);
            yield return Wait.For(GivePack(toggle.Boost, $"Tutorial.{done.Key}.{texts.Take}"));
            // Set here and not at the end: if the player leaves before switching the boost on, the
            // script's own flag is still unset, but a later run gives no second pack.
            given.Set();
            yield return Wait.For(UntilClosed(map.Shop));
            yield return Wait.For(OpenLevel());
        }
        UpdateTutorialText($"Tutorial.{done.Key}.{texts.Use}", CHEF_POS.MIDDLE);
        yield return Press(toggle, Delay);
        done.Set();

        // Runs twice when a pack is given, since the player has been to the shop in between. The
        // level is selected by code, so no press is asked for.
        IEnumerator<Wait> OpenLevel()
        {
            yield return Wait.For(OpenRestaurant(restaurant));
            Levels.LevelSelectors[level].SelectLevel();
        }
    }

    private IEnumerator<Wait> GivePack(POWERUPS boost, string textKey)
    {
        map.OpenBoostStore();
        // The enum's value is the index of the tile, so the order of POWERUPS and of the shop's
        // buttons must agree.
        var tile = map.Shop.BoostPurchaseButtons[(int)boost];
        tile.ForceUnlock = true;
        tile.ClaimMode(true);
        UpdateTutorialText(textKey, CHEF_POS.UP);
        yield return Press(tile, 0.5f, TileMargin);
        tile.ClaimMode(false);
    }
}
