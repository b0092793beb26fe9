using SkilletStreet.Game.Events;

namespace SkilletStreet.Game.Core.Loading;

/// <summary>The blind that comes down over a change of scene: a picture, a bar and a tip.</summary>
public sealed partial class LoadingCover : View
{
    public const string Open = "LoadSceneOpen";
    public const string Close = "LoadSceneClose";

    private const float DriftSpeed = 0.3f;
    private const float DotSeconds = 0.5f;
    private const int Dots = 3;

    private float animAmount;
    private int lastTip = -1;

    public float Progress
    {
        get;
        set
        {
            field = value;
            bar.Size = new Vector2(float.Lerp(BarHeight, BarWidth, value), BarHeight);
        }
    }

    public string Tip => tipText.Text;

    /// <summary>A mode the game does not know leaves the picture of the last change.</summary>
    public void Show(SCENE_LOADER_MODE mode)
    {
        if (Enum.IsDefined(mode))
            Dress(mode);
        (animAmount, Progress, Node.Alpha) = (0, 0, 1);
        Node.Active = true;
        Run(LoadingText());
        Run(TipsCarousel());
    }

    private void Dress(SCENE_LOADER_MODE mode)
    {
        foreach (var (index, art) in arts.Index())
            art.Active = index == (int)mode;
        if (mode == SCENE_LOADER_MODE.SEASONAL)
            seasonalArt.Sprite = $"loading/cover/{EventTheme.Seasonal.Name}";
        backdrop.Color = Colors[(int)mode];
    }

    /// <summary>Plays a state and tells its length.</summary>
    public float Play(string state)
    {
        loadSceneAnim.Play(state);
        return loadSceneAnim.Length;
    }

    protected override void Update()
    {
        animAmount += Time.RealDelta * DriftSpeed;
        wallpaper.Sway = new Vector2(animAmount * Tile / 2 % Tile);
    }

    private IEnumerator<Wait> LoadingText()
    {
        loadingText.Text = Localization.GetString("Label.Loading");
        for (var beat = 0; ; beat++)
        {
            loadingText.VisibleCharacters = loadingText.Text.Length - Dots + beat % (Dots + 1);
            yield return Wait.RealSeconds(DotSeconds);
        }
    }

    private IEnumerator<Wait> TipsCarousel()
    {
        var settings = GameController.Instance.GameSettings;
        while (true)
        {
            // Skipping ahead by less than a full round never lands on the same tip, unless it is the only one.
            lastTip = (lastTip + Dice.Cosmetic.Next(1, settings.LoadingTips + (lastTip < 0 ? 1 : 0))) % settings.LoadingTips;
            tipText.Text = Localization.GetString($"Loading.Tip{lastTip + 1}");
            yield return Wait.RealSeconds(settings.TipsReloadTime);
        }
    }
}
