/*
 * Switches between a list of restaurants and the levels of one of them, both drawn from the same
 * drafts. Edit makes the drafts on its first call and keeps them until Forget, so closing and
 * reopening the page loses nothing. Presses change drafts only; Apply writes them to the player's
 * records, saves and restarts the game.
 */
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Progress;

/// <summary>Edits the stars of a world's levels. The edits last for one visit to its map, unless they are applied.</summary>
internal sealed class ProgressEditor(Action closePanels) : View
{
    private const int LevelColumns = 5;

    private RestaurantDraft[] drafts = [];
    private RestaurantDraft? currentRestaurant;
    private Flow restaurantsParent = null!;
    private Flow levelsPanel = null!;
    private TextButton back = null!;
    private TextButton complete = null!;

    private static GameController Game => GameController.Instance;

    public void Edit(RestaurantSO[] restaurantsInWorld)
    {
        // An empty array means that no world is loaded, so the restaurants passed later are
        // ignored until Forget has run.
        if (drafts.Length == 0)
        {
            var records = Game.PlayerData.Progress.CurrentWorldData.Restaurants;
            // Paired by position, and the pairing stops at the shorter one. The restaurants must
            // therefore belong to the current world and be in the order of its records.
            drafts = [.. restaurantsInWorld.Zip(records, (restaurant, record) => new RestaurantDraft(restaurant, record))];
            restaurantsParent.Holding(drafts.Select(draft => new RestaurantDebugButton(draft, () => OnRestaurantOpen(draft)).Node));
        }

        OnCloseRestaurant();
    }

    public void Forget()
    {
        drafts = [];
        restaurantsParent.DestroyChildren();
        OnCloseRestaurant();
    }

    protected override Node Build() => Page(
        Column(gap: 20).Dock(Edge.Top).As(out restaurantsParent),
        Column(gap: 20).Dock(Edge.Top).As(out levelsPanel),
        Row(Gap,
            DevButton("Back", OnCloseRestaurant, 300).As(out back),
            DevButton("Complete", OnCompleteRestaurant, 300).As(out complete),
            DevButton("Apply", OnApplyRestaurantChanges, 300, Palette.Attention)).Dock(Edge.Bottom));

    private void OnRestaurantOpen(RestaurantDraft draft)
    {
        // Comes before the filling because it empties the levels panel, where the last
        // restaurant's tiles would otherwise remain.
        Select(draft);
        var levels = draft.NewDiffs.Select((_, index) => new LevelDebugButton(draft, index).Node);
        levelsPanel.Holding(new RestaurantDebugButton(draft, OnCloseRestaurant), Scroll(PageWidth, 424, Grid(LevelColumns, Gap, levels)));
    }

    private void OnCloseRestaurant() => Select(null);

    private void Select(RestaurantDraft? draft)
    {
        currentRestaurant = draft;
        levelsPanel.DestroyChildren();
        // Without a draft the list shows, and Back and Complete are disabled. Apply is left out
        // because it covers the drafts of the whole world.
        restaurantsParent.Active = back.Disabled = complete.Disabled = draft is null;
    }

    private void OnCompleteRestaurant() => currentRestaurant?.CompleteRestaurant();

    private void OnApplyRestaurantChanges()
    {
        // Compares values, not presses: a star added and taken away again brings up no prompt.
        if (drafts.Any(draft => draft.CheckChanges()))
        {
            PopUpManager.Instance.PromptPopUp("Datos Debug Modificados",
                "Se han detectado cambios en el progreso del usuario. ¿Desea aplicar los cambios?", Apply, closePanels);
        }
    }

    private void Apply()
    {
        // The records must change first, since the current indexes, the save and the restart that
        // follow work from the progress.
        Array.ForEach(drafts, draft => draft.ApplyChanges());
        closePanels();
        Game.PlayerData.Progress.SetCurrentIndexesToLastPossible();
        Game.JustWonGame = Game.JustWonKey = Game.ComingFromWorldSelector = false;
        // A cloud copy with more stars would win the next comparison and undo the edit.
        Game.DataManager.Save(saveCloud: true);
        Game.DebugRestart();
    }
}
