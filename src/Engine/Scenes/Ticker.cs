namespace SkilletStreet.Engine.Scenes;

/// <summary>Calls an action every frame while its node is shown.</summary>
internal sealed class Ticker(Action tick) : Component
{
    protected internal override void Update() => tick();
}
