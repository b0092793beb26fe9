/*
 * Lays out the settings window: labelled rows with their controls, three buttons, a version line
 * and the language list. Build creates the tree and assigns the control fields, so it has to run
 * before Redraw, ShowDropdown or HideDropdown touch them. The controls are only wired to handlers
 * here; the values they show come from the player's settings. The language list is a separate
 * layer, hidden until asked for and kept over its button frame by frame.
 */
namespace SkilletStreet.Game.Services.Settings;

public sealed partial class SettingsController
{
    private const float RowWidth = 900;
    private const float ControlWidth = 360;
    private const float BelowCurrencyBar = -62;
    /// <summary>
    /// Serves as both the height of an option and the step in PlaceDropdown. With five languages
    /// the list's centre is shifted by 75.5 * 4 / 2 = 151 from the button's.
    /// </summary>
    private const float LanguageRowHeight = 75.5f;

    private Switch musicToggle = null!;
    private Switch sfxToggle = null!;
    private Switch notificationToggle = null!;
    private Label currentLanguage = null!;
    private Node languageButton = null!;
    private Blocker dropdown = null!;
    private Node languageList = null!;
    private Node contactButton = null!;

    protected override Node Build()
    {
        // Created ahead of the popup because onClose needs its method; it is attached to the
        // finished popup below.
        var closer = new WindowCloser();
        return Popup("Settings.Title", onClose: closer.CloseWindow,
                Column(gap: 14,
                    Setting("globe", "Settings.Language", LanguageButton()),
                    Setting("music", "Settings.Music", OnOff(Switch(_ => OnMusicToggle()).Named("Music").As(out musicToggle))),
                    Setting("sound", "Settings.Sounds", OnOff(Switch(_ => OnSFXToggle()).Named("Sounds").As(out sfxToggle))),
                    Setting("bell", "Settings.Notifications",
                        OnOff(Switch(_ => OnNotificationsToggle()).Named("Notifications").As(out notificationToggle)))),
                Row(gap: 18,
                    SecondaryButton("Settings.Privacy", OnPrivacyPolicyButton, 288).Tall(84).Named("Privacy"),
                    SecondaryButton("Settings.Contact", OnContactButton, 288).Tall(84).Named("Contact").As(out contactButton),
                    DangerButton("Settings.DeleteData", DeleteDataButton, 288).Tall(84).Named("DeleteData")),
                SmallPrint(size: 26).Set(version => version.Text = $"v {App.Version}"))
            .Set(popup => popup.Window.Y = BelowCurrencyBar).Holding(Dropdown())
            .With(closer).Named("Settings").Hidden();
    }

    /// <summary>
    /// The text starts at 122 and fits 370, so it ends by 492. A control of ControlWidth starts at
    /// 900 - 20 - 360 = 520, so the two don't meet.
    /// </summary>
    private static Node Setting(string icon, string key, Node control) =>
        new Box(Palette.Well, 28).Sized(RowWidth, 112).Holding(
            Picture($"ui/services/{icon}", 80).Dock(Edge.Left, 20),
            Text(key, 42).Fit(370).Aligned(Edge.Left).Dock(Edge.Left, 122),
            control.Dock(Edge.Right, 20));

    private static Node OnOff(Switch toggle)
    {
        var (off, on) = (Text("Settings.Off", 32).Fit(94), Text("Settings.On", 32).Fit(94));
        // The subscription covers later changes only, so Light also runs once for the starting
        // value.
        toggle.Changed.Subscribe(Light);
        Light(toggle.IsOn);
        return Row(gap: 14, off, toggle, on);

        void Light(bool isOn) => (off.Alpha, on.Alpha) = isOn ? (0.3f, 1f) : (1f, 0.3f);
    }

    private Node LanguageButton() =>
        Tappable(ShowDropdown,
            ButtonFace(Palette.Attention, 26),
            Heading(size: 38).Fit(ControlWidth - 110).At(-20, 0).As(out currentLanguage),
            Picture("ui/services/chevron").Dock(Edge.Right, 20))
        .Sized(ControlWidth, 80).Named("Language").As(out languageButton);

    /// <summary>
    /// Dismissing it closes only the list, not the window. The rows have no gap, because
    /// PlaceDropdown counts on a step of exactly one row height.
    /// </summary>
    private Node Dropdown() =>
        Dismissible(HideDropdown).Holding(
            Card(Column(gap: 0, Languages.Select(LanguageOption))).Padded(8, 8).As(out languageList))
        .EveryFrame(PlaceDropdown).Hidden().As(out dropdown);

    // The first row lies over the button, which moves while the window scales in.
    private void PlaceDropdown() =>
        languageList.WorldPosition = languageButton.WorldPosition - new Vector2(0, LanguageRowHeight * (Languages.Length - 1) / 2);

    private Node LanguageOption(SystemLanguage language)
    {
        // The mark compares itself with the setting each frame, so it moves to a new choice
        // without a redraw.
        var chosen = new Box(Palette.Well, 20).Fill(3).Holding(Icon("check", 44).Dock(Edge.Right, 16));
        return Tappable(() => OnLanguageDropdownSelect(language), chosen, Text(NameKey(language), 38).Fit(ControlWidth - 130))
            .Sized(ControlWidth, LanguageRowHeight).Named($"{language}")
            .EveryFrame(() => chosen.Active = Settings.Language == language);
    }
}
