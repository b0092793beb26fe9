namespace SkilletStreet.Game.Content.Items;

/// <summary>A zone's cookers, or the plates or glasses of its dish.</summary>
public sealed class ToolSO : UpgradableSO
{
    public const int PlateToolIndex = -1;

    public bool PlateTool => UpgradableIndex == PlateToolIndex;

    public bool IsNewTool() => Restaurant.RunningEvent?.GetNewTool(this) ?? false;
}
