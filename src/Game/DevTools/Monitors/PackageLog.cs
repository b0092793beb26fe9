/*
 * Subscribes to the bundle manager's signal and redraws a short list of its latest lines, which a
 * button elsewhere shows or hides.
 */
using SkilletStreet.Game.Services.Packages;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>The package service's latest lines. It listens while hidden too.</summary>
internal sealed class PackageLog : View
{
    private const int LinesKept = 16;

    private string[] lines = [];
    private Box readout = null!;
    private Label assetBundlesText = null!;

    public void OnShowAssetBundleData() => readout.Active = !readout.Active;

    /// <summary>
    /// The readout sits inside a group so that hiding it leaves the view's own node active, and the
    /// listening goes on.
    /// </summary>
    protected override Node Build() => Group(Readout(620, out assetBundlesText).Hidden().As(out readout));

    protected override void OnEnable()
    {
        assetBundlesText.Text = "No package has been asked for.";
        Listen(AssetBundleManager.OnAssetBundles, OnAssetBundles);
    }

    private void OnAssetBundles(string line)
    {
        // Newest last: a 17th line pushes out the first.
        lines = [.. lines.Append(line).TakeLast(LinesKept)];
        assetBundlesText.Text = string.Join('\n', lines);
    }
}
