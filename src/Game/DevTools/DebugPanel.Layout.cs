/*
 * Lays out the developer panel: a small group of buttons, status displays and two hidden windows,
 * one with tabs for use outside a level and one for a running level. Build keeps references to
 * what it creates, and the panel's other methods use them to open windows, switch pages, move the
 * buttons and flash the saving notice. The save monitor and package log are on screen by
 * themselves and are also handed to the general page.
 */
using SkilletStreet.Game.DevTools.Cheats;
using SkilletStreet.Game.DevTools.Harnesses;
using SkilletStreet.Game.DevTools.Monitors;
using SkilletStreet.Game.DevTools.Progress;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools;

public sealed partial class DebugPanel
{
    private readonly PurchaseSummary playfabInfoPanel = new();
    private readonly WelcomeBackSummary welcomeBackInfoPanel = new();
    private readonly SaveMonitor saveMonitor = new();
    private readonly PackageLog packageLog = new();
    private readonly PackageList assetBundleDebug = new();
    /// <summary>
    /// Each tab button with the page it opens. Show walks these pairs to leave one page active and
    /// its tab highlighted, so a page missing here could not be switched.
    /// </summary>
    private (TextButton Tab, Node Page)[] tabs = [];
    /// <summary>
    /// This field and the others marked null! are filled while Build runs, so nothing may touch
    /// them earlier.
    /// </summary>
    private GeneralPage generalPage = null!;
    private ProgressEditor progressEditor = null!;
    private Node playerDataFunctions = null!;
    private Popup worldsDebugPanel = null!;
    private Popup gameplayDebugPanel = null!;
    private Grid buttons = null!;
    private Box saving = null!;
    private Label inGameText = null!;
    /// <summary>
    /// Kept for the saving notice, which moves to the bottom left when the buttons hold the bottom
    /// edge and a window is open.
    /// </summary>
    private bool buttonsBelow;

    protected override Node Build() => Screen(
        // Under the title screen's version line.
        new ServiceStates().Node.Dock(Edge.TopLeft, 16, 100),
        Grid(1, gap: 8,
            IconButton("gear", Palette.Events, OnOpenDebugPanel, ControlHeight).Named("OpenDebug"),
            IconButton("gem", Palette.Events, playfabInfoPanel.ShowPlayfabInfo, ControlHeight).Named("Purchases"),
            IconButton("clock", Palette.Events, welcomeBackInfoPanel.ShowWelcomeBackInfo, ControlHeight).Named("WelcomeBack"),
            IconButton("cross", Palette.Events, () => buttonsHidden = true, ControlHeight).Named("HideDebug")).As(out buttons),
        Row(Gap, playfabInfoPanel, welcomeBackInfoPanel).Aligned(Edge.Bottom).Dock(Edge.Bottom, 0, 160),
        WorldWindow().As(out worldsDebugPanel),
        LevelWindow().As(out gameplayDebugPanel),
        packageLog.Node.Dock(Edge.BottomLeft, 16, 160),
        saveMonitor.Node.Dock(Edge.Right, 96),
        new Label { FontSize = 28 }.Named("InGameText").Dock(Edge.Top, 0, 16).As(out inGameText),
        new Box(Palette.Events, 18).Solid().Padded(20, 6).Holding(Figure("Saving...", 28))
            .Named("Saving").Hidden().As(out saving));

    // Maps use both sides of the window for their own buttons; every other scene uses the bottom.
    private void PlaceButtons(bool onMap)
    {
        buttonsBelow = onMap;
        // On a map the four buttons get four columns, hence a single row; elsewhere one column
        // stacks them. Counting the children keeps this right when a button is added.
        buttons.Columns = onMap ? buttons.Children.Count : 1;
        if (onMap)
            buttons.Dock(Edge.Bottom, 0, 8);
        else
            buttons.Dock(Edge.TopRight, 12, 128);
    }

    private Popup WorldWindow()
    {
        // The pages must exist before the tabs array below, which captures them and their methods.
        generalPage = new GeneralPage(saveMonitor, packageLog);
        progressEditor = new ProgressEditor(CloseDebugPanels);
        playerDataFunctions = Page(Sections([.. WalletCheats.Controls(), .. new CalendarCheats(CloseDebugPanels).Controls()]));
        tabs =
        [
            Tab("General", generalPage),
            Tab("Player data", playerDataFunctions, OnModifyPlayerData),
            Tab("Progress", progressEditor, OnModifyWorldProgress),
            Tab("Packages", assetBundleDebug, OnOpenAssetBundlePanel),
            Tab("Ads", new TestUIController()),
            Tab("Countdown", new TimerDebug()),
        ];
        // Buttons and pages are drawn from the same array, so their order and pairing cannot drift
        // apart.
        return Window("WorldTools", Row(Gap, tabs.Select(each => each.Tab)).Named("Tabs"), Group(tabs.Select(each => each.Page)));
    }

    /// <summary>
    /// Calls Controls again for a set of nodes of its own, apart from the player data page. Its
    /// four sections fill two rows of two.
    /// </summary>
    private Popup LevelWindow() => Window("LevelTools",
        Row(gap: 24, DevButton("Win", OnWinGame, 360, Palette.Go).Tall(104), DevButton("Lose", OnLoseGame, 360, Palette.Danger).Tall(104)),
        Grid(2, Gap, WalletCheats.Controls()));

    /// <summary>
    /// Without an open action the tab just shows its page. A given action must call Show itself,
    /// and may decline: Progress and Packages show an error instead when no world's restaurants are
    /// known.
    /// </summary>
    private (TextButton, Node) Tab(string caption, Node page, Action? open = null) =>
        (DevButton(caption, open ?? (() => Show(page)), 250), page);

    /// <summary>
    /// The title is set as plain text afterwards, since Popup's first argument elsewhere takes a
    /// text key. Closing either window runs CloseDebugPanels, which closes both.
    /// </summary>
    private Popup Window(string name, params IEnumerable<Node> content) =>
        Popup(null, CloseDebugPanels, content).Ribboned(RibbonColor.Purple).Named(name).Hidden()
            .Set(window => window.Title.Text = "Developer panel");
}
