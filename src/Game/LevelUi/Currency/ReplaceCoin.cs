namespace SkilletStreet.Game.LevelUi.Currency;

/// <summary>On a picture: makes it the coin of the world the player is in.</summary>
public sealed class ReplaceCoin : Component
{
    protected override void OnStart() => ((Picture)Node).Sprite = Current.WorldArt.WorldGenericCoin;
}
