/*
 * Starts real levels and checks which cue the mixer plays when a cooker button is tapped.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level;

public class KitchenHostTests
{
    [Theory]
    [InlineData("1-1-1-1", 0, "sizzle")]
    [InlineData("2-1-8-1", 1, "roast")]
    public void A_cooker_starts_with_its_own_sound(string step, int zone, string cue)
    {
        using var game = new HeadlessGame();
        int[] at = [.. step.Split('-').Select(int.Parse)];
        var level = game.StartLevel(new StepAddress(at[0], at[1], at[2], at[3]), controller => controller.CurrentLevel.Tutorial = null);
        string[] cues = ["sizzle", "roast"];
        // Plays are compared as differences because the mixer may have counted some already; the
        // other cue must stay at 0.
        var before = cues.Select(Stage.Mixer.TimesPlayed).ToArray();
        game.Tap(level.Zones[zone].CookerButtons[0].Node);

        Assert.Equal(cues.Select(sound => sound == cue ? 1 : 0), cues.Select((sound, index) => Stage.Mixer.TimesPlayed(sound) - before[index]));
    }
}
