using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>The building: tasks improve it like any decoration, but a tap opens the restaurant.</summary>
public sealed class RestaurantDecoElement(DecoRestaurant decoRestaurant, DecoPlaces places, Vector2 plot) : DecoElement(places, plot)
{
    protected override string PieceName => $"Restaurant{Deco.Restaurant.RestaurantIndex + 1}";
    protected override bool TakesTaps => true;

    protected override void OnTap() => decoRestaurant.OpenRestaurant();
}
