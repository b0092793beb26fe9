/*
 * Draws the shared widgets on two made-up popups, without starting the game itself. Sheet sets out
 * buttons, pills, meters, switches and containers in different states, and Prize imitates a
 * level's reward window. Alone receives them as functions, so nothing is built until a shot has
 * its own stage and the localization is ready.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class WidgetShots : IShots
{
    public IEnumerable<Shot> All => [Alone("widgets/sheet", Sheet), Alone("widgets/popup", Prize)];

    private static Shot Alone(string name, Func<Node> build) => new(name, game =>
    {
        // Starting the game is switched off in Setup, so the texts are initialized here, and
        // before build runs because the popups are created with a text key.
        Localization.Initialize("English", () => "English");
        game.Show(Screen(Backdrop("restaurants/1-1-pancakes/room/room"), build()));
        game.Wait(1);
    })
    { Setup = setup => setup with { StartsGame = false } };

    /// <summary>
    /// Returns the same button, so a text can be given in the middle of a nested layout. It writes
    /// the literal words straight to the label, which is why the buttons are created with null.
    /// </summary>
    private static TextButton Worded(TextButton button, string text) => button.Set(b => b.Label.Text = text);

    private static Label Worded(Label label, string text) => label.Set(l => l.Text = text);

    /// <summary>
    /// Label.Loading is only a key to build the popup with; the title is overwritten at the end.
    /// The outer stars are raised by 20 to form an arch around the bigger one.
    /// </summary>
    private static Node Prize() =>
        Popup("Label.Loading", onClose: () => { },
            Row(gap: 8, Icon("star", 150).At(0, -20), Icon("star", 200), Icon("star-empty", 150).At(0, -20)),
            Worded(SmallPrint(), "Your rewards"),
            Row(gap: 24, RewardCell("ui/icons/coin", "256"), RewardCell("ui/icons/gem", "4"), RewardCell("ui/icons/boost-time", "x1")),
            Row(gap: 28, Worded(VideoButton(null, null), "Double"), Worded(GoButton(null, null), "Claim")))
        .Behind(Rays(1500)).Set(popup => popup.Title.Text = "Level complete!");

    /// <summary>
    /// The handlers do nothing, as only the look matters. Pairs show contrasting states: a switch
    /// on and one off, a button enabled and one disabled, a short label and a very long one. The
    /// boost cells come from the icon sheet by name, so a new boost icon shows up here without a
    /// change.
    /// </summary>
    private static Node Sheet() =>
        Popup("Label.Loading", onClose: () => { },
            Row(gap: 56,
                Pill("ui/icons/life").WithPlus(() => { }).Set(pill => pill.Label.SetNumber(5)),
                Pill("ui/icons/coin", 280).WithPlus(() => { }).Set(pill => pill.Label.SetNumber(1240)),
                Pill("ui/icons/key", 180).Set(pill => pill.Label.SetNumber(7)),
                Meter(Palette.Go).Show(148, 240)),
            Row(gap: 24,
                Worded(GoButton(null, null, 260), "Play"),
                Worded(AttentionButton(null, null, 260), "A very long label"),
                Worded(PriceButton("gem", null, 220), "20"),
                Worded(DangerButton(null, null, 240), "Leave"),
                Worded(GoButton(null, null, 240), "Locked").Set(button => button.Disabled = true),
                IconButton("gear", Palette.Secondary, null).Holding(Badge())),
            Row(gap: 32,
                Tabs(_ => { }, 220, "Label.Loading", "Label.Loading")
                    .Set(tabs => Worded(tabs.Buttons[0], "Food")).Set(tabs => Worded(tabs.Buttons[1], "Tools")),
                Switch(_ => { }).Set(toggle => toggle.IsOn = true),
                Switch(_ => { }),
                TextField().Set(field => field.Text = "Rosa")),
            Row(gap: 56,
                Scroll(560, 260, Grid(columns: 4, gap: 12, Stage.Assets.Sprites.InSheet("ui/icons")
                    .Where(sprite => sprite.Name.Contains("boost")).Select(sprite => RewardCell(sprite.Name, "x3", 130)))),
                SpeechBubble(Edge.Left, Worded(Paragraph(null, 380, 32), "Serve them <color=green>quickly</color> and they leave a tip!")),
                Card(Column(gap: 8, Icon("cake", 120), Worded(Text(), "Cakes"), Meter(Palette.Gems, 180, 28).Set(meter => meter.Value = 0.4f)))))
        .Ribboned(RibbonColor.Purple).Set(popup => popup.Title.Text = "Widgets");
}
