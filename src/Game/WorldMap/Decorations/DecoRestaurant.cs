/*
 * Puts one restaurant on the map and handles its taps. InitDecoRestaurant has to run first: it
 * stores the content and the controller that the other methods read, fills the signs, then adds
 * either a building site or the decorations to the map's Standing node. Refresh can be called
 * later to show or hide the signs when the unlock state changes.
 */
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>One restaurant on the map: its building, its decorations and its signs. Its node marks the plot.</summary>
public sealed partial class DecoRestaurant(PlotLayout plot) : View
{
    /// <summary>What the camera frames, from the middle of the plot.</summary>
    private static readonly Area Frame = Area.Around(new Vector2(0, 110), new Vector2(1400, 900));

    private WorldMenuController wmc = null!;
    private RestaurantSO restaurant = null!;

    /// <summary>
    /// Stays empty for a restaurant under construction; otherwise the building is at index 0.
    /// </summary>
    public DecoElement[] DecoElements { get; private set; } = [];
    public Vector2 RestaurantOffset => plot.Bubble;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    public void InitDecoRestaurant(RestaurantSO content, WorldMenuController controller)
    {
        (restaurant, wmc) = (content, controller);
        PutUpSigns();
        if (restaurant.RestaurantUnderConstruction)
            wmc.Map.Standing.Add(new WorldRestaurant(wmc).At(plot.At));
        else
            PutUp(locked: Progress.GetKeys() < restaurant.KeysToUnlock);
        Refresh();

        // Only the player's current restaurant takes the map's focus and the camera; the others
        // stop here.
        if (Progress.CurrentRestaurantIndex != restaurant.RestaurantIndex)
            return;
        wmc.MapController.Focus = plot.At;
        ForceScrollToMapPoint();
    }

    public void Refresh() => signs.Active = WorldMenuController.IsUnlocked(restaurant.RestaurantIndex);

    public void ForceScrollToMapPoint() => wmc.MapController.ForceScrollToMapPoint(plot.At, Frame.Size, Frame.Centre);

    public void OpenRestaurant()
    {
        ForceScrollToMapPoint();
        wmc.OpenRestaurant(restaurant.RestaurantIndex);
    }

    private void PutUp(bool locked)
    {
        // The first set of places is the building, whose tap opens the restaurant.
        DecoElements = [.. plot.Decorations.Select((places, index) =>
            Node.Attach(index == 0 ? new RestaurantDecoElement(this, places, plot.At) : new DecoElement(places, plot.At)))];
        // Zip pairs by position and stops at the shorter list: with five elements and four decos,
        // the fifth is attached but never initialised.
        foreach (var (element, deco) in DecoElements.Zip(restaurant.Deco))
        {
            element.InitDecoElement(wmc, deco);
            if (locked)
                element.BlockDecoElement();
        }

        wmc.Map.Standing.Holding(Prop.All(plot.Extras, plot.At).Select(extra => extra.Set(prop => prop.Grey = locked)));
    }

    private void TellStory()
    {
        ForceScrollToMapPoint();
        // With no elements, as on a building site, the pattern fails and the plain Dialog is told.
        var built = DecoElements is [var building, ..] && building.Deco.GetCurrentState() > 0;
        wmc.WorldInterface.InitDialog(built && plot.DialogOnceBuilt is { } later ? later : plot.Dialog);
    }
}
