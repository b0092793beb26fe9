/*
 * Opens bubbles by tapping boosts and rewards on several screens and checks where they land. Each
 * theory builds a game in the given window and language, brings it to the screen in question and
 * hands the names to tap to AssertClear. That method taps, finds the bubble that belongs to the
 * tap and compares its bounds with the window and with the lettering reported by Inked.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Widgets;

/// <summary>A bubble opened by a tap stays in the window and hides no words around it, in any shape of window.</summary>
public sealed class TapBubbleTests
{
    /// <summary>
    /// Used in both directions: a bubble may stick out of the window by this much, and may overlap
    /// lettering by as much.
    /// </summary>
    private const float Tolerance = 4;

    public static TheoryData<int, int, string> Windows => new()
    {
        { 1280, 720, "en" }, { 1024, 768, "en" }, { 2560, 1080, "en" }, { 1280, 720, "de" }, { 1280, 720, "ru" },
    };

    [Theory, MemberData(nameof(Windows))]
    public void Each_locked_boost_of_the_pause_menu(int width, int height, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new(width, height), Language = language });
        var early = new Situation { Career = new(Level: 6), Tuning = Situation.Timed with { Time = 90 } };
        early.Open(game).Tap("Pause");
        // Assert.All goes on after a failure, so one run reports each boost whose bubble is
        // misplaced.
        Assert.All(BoostKinds.Armable, boost => AssertClear(game, $"{boost}"));
    }

    [Theory, MemberData(nameof(Windows))]
    public void Each_festival_reward_on_the_map(int width, int height, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new(width, height), Language = language });
        game.OpenEventMap(EVENT_TYPE.FOOD_FESTIVAL, passed: 2);
        Assert.All(["Reward0", "Reward1", "Reward2"], reward => AssertClear(game, reward));
    }

    [Theory, MemberData(nameof(Windows))]
    public void Each_festival_reward_after_a_lost_level(int width, int height, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new(width, height), Language = language });
        var festival = new Situation { Tuning = Situation.Queued with { NoLeave = true }, EventMap = EVENT_TYPE.FOOD_FESTIVAL };
        festival.Open(game).Lose();
        Assert.All(["Reward1", "Reward2"], reward => AssertClear(game, reward));
    }

    [Theory, MemberData(nameof(Windows))]
    public void Each_reward_ahead_on_the_streak_warning(int width, int height, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new(width, height), Language = language });
        new Situation { GameEvent = GAME_EVENT.STREAK, Points = 4 }.Open(game).UntilOffer().Taps("Close");
        Assert.All(["Reward1", "Reward2"], reward =>
        {
            // AssertClear leaves the bubble open, so the second tap on the reward has to come
            // after it.
            AssertClear(game, reward);
            game.Taps(reward).Wait(0.5);
        });
    }

    [Theory, MemberData(nameof(Windows))]
    public void Each_reward_of_the_game_event_window(int width, int height, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new(width, height), Language = language });
        // The event is joined and its points are set before the map opens, so that the window is
        // built from this state.
        game.JoinGameEvent(GAME_EVENT.DRINK).Current = 9;
        game.OpenQuietMap().Taps("GameEvent");
        Assert.All(["Reward0", "Reward1", "Reward2"], reward =>
        {
            AssertClear(game, reward);
            game.Taps(reward).Wait(0.5);
        });
    }

    [Theory, MemberData(nameof(Windows))]
    public void Each_reward_of_the_streak_choice(int width, int height, string language)
    {
        using var game = new HeadlessGame(new GameSetup { Window = new(width, height), Language = language });
        game.JoinGameEvent(GAME_EVENT.STREAK).Current = 6;
        game.OpenQuietMap().Taps("GameEvent");
        Assert.All(["RewardReached", "RewardNext"], reward =>
        {
            AssertClear(game, reward);
            game.Taps(reward).Wait(0.5);
        });
    }

    private static void AssertClear(HeadlessGame game, string tapped)
    {
        // Taken before the tap, since afterwards an older bubble could not be told from the new
        // one.
        var before = game.ShownNodes().OfType<SpeechBubble>().ToHashSet();
        game.Tap(tapped);
        game.Wait(0.5);
        var shown = game.ShownNodes();
        // One bubble may stand open on the map under the window; the tapped one is the other.
        var bubbles = shown.OfType<SpeechBubble>().ToArray();
        // A lone bubble is accepted even if it was there before. With more, exactly one must be
        // new: if A was open and the tap leaves A and B, B is checked. With no bubble at all
        // Assert.Single fails the test.
        var bubble = bubbles.Length == 1 ? bubbles[0] : Assert.Single(bubbles, bubble => !before.Contains(bubble));
        var area = bubble.WorldBounds;
        Assert.True(new Viewport(game.Setup.Window.Width, game.Setup.Window.Height).Area.Grown(Tolerance).Contains(area),
            $"{tapped}'s bubble at {area} leaves the window");
        // Labels inside the bubble are its own words and are left out, as are empty ones, which
        // have nothing to hide.
        var covered = shown.OfType<Label>().Where(label => label.Text != "" && !label.IsWithin(bubble))
            .Where(label => Inked(label).Overlaps(area.Grown(-Tolerance))).Select(label => label.Text);
        Assert.True(!covered.Any(), $"{tapped}'s bubble covers \"{string.Join("\", \"", covered)}\"");
    }

    // The letters may fill less than the label's box.
    private static Area Inked(Label label)
    {
        var box = label.WorldBounds;
        // TextSize is in the label's own units, so it is scaled by how much wider the label is in
        // the world. A label of zero width keeps a scale of 1 and avoids a division by zero.
        var scale = label.Size.X > 0 ? box.Size.X / label.Size.X : 1;
        var letters = Vector2.Min(label.TextSize * scale, box.Size);
        // Alignment shifts the letters by a share of the spare room. In a box 200 wide with
        // letters 120 wide, an alignment of -0.5 moves them by -0.5 * 80 = -40, so they run from
        // -100 to 20 around the box's centre and touch its left edge.
        return Area.Around(box.Centre + label.Alignment * (box.Size - letters), letters);
    }
}
