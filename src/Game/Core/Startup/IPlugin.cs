namespace SkilletStreet.Game.Core.Startup;

/// <summary>A service that the title screen starts and waits for.</summary>
public interface IPlugin
{
    void InitializePlugin();

    /// <summary>The start has ended, well or badly.</summary>
    bool IsInitialized();

    /// <summary>A short state for the developer panel.</summary>
    string GetVersion();

    /// <summary>The name under which analytics reports the service.</summary>
    string GetAnalyticString();

    /// <summary>The title waits for it past the time limit. Only for a service whose start always ends by itself.</summary>
    bool HoldsTheStart => false;
}
