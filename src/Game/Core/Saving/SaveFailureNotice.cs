namespace SkilletStreet.Game.Core.Saving;

/// <summary>Tells the player that the disk refuses the save.</summary>
/// <remarks>Every change saves, so without a quiet spell a full disk would keep it up for good.</remarks>
public sealed class SaveFailureNotice() : CornerNotice("SaveFailed", quietSeconds: 120)
{
    protected override void OnEnable() => Listen(GameController.Instance.DataManager.OnSaveFailed, () => Tell("Save.Failed", "Save.FailedDesc"));
}
