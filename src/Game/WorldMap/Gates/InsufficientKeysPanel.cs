/*
 * Shows the player's key count against what a locked restaurant asks for. UpdatePanel opens the
 * window and fills it; the Find button closes it and raises OnFindKeys, leaving the search itself
 * to the listeners.
 */
namespace SkilletStreet.Game.WorldMap.Gates;

/// <summary>Tells how many keys a locked restaurant needs, and offers to look for more.</summary>
public sealed class InsufficientKeysPanel : MapWindow
{
    public static readonly Broadcast OnFindKeys = new();

    private Popup popup = null!;
    private Picture restaurantImage = null!;
    private Label neededKeys = null!;

    public void UpdatePanel(string titleKey, string restaurantSprite, int totalKeys)
    {
        Show();
        popup.Title.Localize(titleKey);
        // With 7 keys of 12 the text after the localized label reads ":7/12".
        neededKeys.Text = $"{Localization.GetString("Label.YouHave")}:{Progress.GetKeys()}/{totalKeys}";
        restaurantImage.Sprite = restaurantSprite;
    }

    protected override Node BuildWindow() =>
        Popup("MoreStars.Title", Close,
            Group(Picture(null).Sized(640, 380).As(out restaurantImage), Icon("lock", 130).At(150, -110)),
            Well(Row(gap: 14, Text(null, 44).As(out neededKeys), Icon("key"))),
            GoButton("Map.FindKeys", FindButtonCallback, 440).Named("Find")).As(out popup);

    private void FindButtonCallback()
    {
        // Closing comes first, so the window is already on its way out when listeners react.
        Close();
        OnFindKeys.Raise();
    }
}
