using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>The dates behind the welcome-back gift. Its state is the stored one: moving a date does not work it out again.</summary>
internal sealed class WelcomeBackSummary : Summary
{
    private static GameController Game => GameController.Instance;

    private static NewPlayerData Player => Game.PlayerData;

    public void ShowWelcomeBackInfo() => Toggle();

    protected override Node Build() => Sheet(
        Fact(() => $"Ultima vez recibido: {Player.WelcomeBack.LastReceived}"),
        Fact(() => $"Estado: {Player.WelcomeBack.State}"),
        Fact(() => $"Ultima vez jugado: {Player.LastPlayedDate}"),
        Row(Gap,
            NumberField("Received days ago", TimeDigits, OnWelcomeBackDaysInputChange, 344),
            NumberField("Played days ago", TimeDigits, OnLastPlayedInputChange, 344)));

    private static void OnWelcomeBackDaysInputChange(int days) => Player.WelcomeBack.UpdateLastReceived(Game.GetTime().AddDays(-days));

    private static void OnLastPlayedInputChange(int days) => Player.UpdateLastPlayedDate(-days);
}
