using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Purchases;

/// <summary>Whoever asks for a purchase also grants it, reports it and shows it, in that order.</summary>
public interface IIAPPanel
{
    void ShowFeedBack(Product product);

    void GiveIAP(Product product);

    void SendAnalytic(Product product);
}
