namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    public void LogGameWin() => Send("LevelComplete", Place.Current.Step);

    public void LogGameLost() => Send("Attempt", Place.Current.Step);
}
