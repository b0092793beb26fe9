namespace SkilletStreet.Game.Level.Variants;

// These kitchens differ in their pieces alone, and play by the common rules.

public sealed class RatatouilleGameManager(RestaurantSO restaurant) : GameManager(restaurant);

public sealed class SushiGameManager(RestaurantSO restaurant) : GameManager(restaurant);

public sealed class BentoGameManager(RestaurantSO restaurant) : GameManager(restaurant);

public sealed class SashimiGameManager(RestaurantSO restaurant) : GameManager(restaurant);
