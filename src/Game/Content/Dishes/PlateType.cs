namespace SkilletStreet.Game.Content.Dishes;

/// <summary>Every kind of dish, one restaurant a line. Saves hold these by number, so only ever append.</summary>
public enum PlateType
{
    Egg, OrangeJuice,
    Burger, Chicken, Cake, Coke,
    Pizza, Icecream, Tiramisu, Coffee,
    Fish, Wok, AsiaDrink,
    Pozole, Chile, Nachos, JamaicanWater,
    Banderillas, Enchiladas, Tacos, Quesadillas, MexicanCoffee,
    Basquet, Toasts, AliceCakes, AliceTea,
    Sushi, Ramen, SushiTea,
    Bento, IceCream, Dorayaki, JapanSmoothie,
    Sashimi, Tonkatsu, Tempura, Sake,
    Picanha, Feijoada, Cob, PicanhaDrink,
    Moqueca, Ribs, CheeseBread, MoquecaDrink,
    Acaraje, Xinxim, AcarajeDrink,
}
