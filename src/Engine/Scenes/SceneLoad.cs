namespace SkilletStreet.Engine.Scenes;

/// <summary>A scene on its way. It waits at <see cref="Ready"/> until activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public const float Ready = 0.9f;

    public string Name => name;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; }

    internal bool Advance()
    {
        Progress = Progress >= Ready && AllowActivation ? 1 : Math.Min(Ready, Progress + Ready / 2);
        return Progress == 1;
    }
}
