using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>How the start-up services are coming along. Once the title screen has been left, it stays away.</summary>
internal sealed class ServiceStates : View
{
    private IPlugin[] plugins = [];
    private Label pluginsText = null!;

    protected override Node Build() => Readout(540, out pluginsText);

    protected override void OnStart() => plugins = GameController.Instance.GetPlugins();

    protected override void Update()
    {
        if (Stage.Scenes.CurrentName == SceneNames.Init)
            pluginsText.Text = string.Join('\n', plugins.Select(Status));
        else
            Node.Active = false;
    }

    private static string Status(IPlugin plugin) => $"{plugin.GetType().Name}: {plugin.IsInitialized()}, {plugin.GetVersion()}";
}
