/*
 * Runs the choice of a decoration's variant. OpenPanel stores what is on offer and fills the
 * buttons, SelectDecoElement previews a pick on the map, and accepting or cancelling ends it.
 * decoElement is non-null only while a preview may need undoing, so each way out either accepts it
 * or passes through DropPreview.
 */
namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>Offers a decoration's variants while the map previews them. A task's keys are spent only when one is accepted.</summary>
public sealed partial class UpdateDecoPanel : MapWindow
{
    public const int MostVariants = 4;

    private DecoSO deco = null!;
    private DecoElement? decoElement;
    private TaskSO? task;
    /// <summary>
    /// Null until a variant is tapped, which keeps OnAcceptButton from doing anything.
    /// </summary>
    private int? picked;

    public void OpenPanel(DecoSO decoration, DecoElement element, TaskSO? paid)
    {
        // Must come before the fields change, or the preview of the previous element would stay on
        // the map.
        DropPreview();
        Show();
        (deco, decoElement, task, picked) = (decoration, element, paid, null);
        var icons = task is null ? deco.GetIcons() : deco.GetUpgradeIcons();
        // With two icons and four buttons, the last two get null and hide.
        foreach (var (index, button) in upgradeDecoElements.Index())
            button.InitUpgradeDecoElement(icons.ElementAtOrDefault(index));
        title.Localize(task?.Description ?? "Deco.Choose");
        tutorialHand.Active = icons.Length == 1;
        acceptButton.Disabled = true;
    }

    // However the panel goes, the shop opening over it included, no preview may stay on the map.
    protected override void OnDisable()
    {
        if (!Stage.Scenes.IsUnloading)
            DropPreview();
    }

    private void SelectDecoElement(int variant)
    {
        picked = variant;
        foreach (var (index, button) in upgradeDecoElements.Index())
            button.Picked = index == variant;
        (acceptButton.Disabled, tutorialHand.Active) = (false, false);
        decoElement?.SelectDecoElement(variant);
    }

    private void OnAcceptButton()
    {
        if (picked is not { } variant || decoElement is not { } element)
            return;
        // Cleared before closing, so the DropPreview in OnDisable finds nothing and leaves the
        // accepted variant in place.
        decoElement = null;
        task?.CompleteTask();
        deco.UpdateLevel(variant);
        element.AcceptSelection();
        AudioManager.Instance.PlayUiClip("build");
        Close();
    }

    private void OnCancelButton()
    {
        DropPreview();
        Close();
    }

    private void DropPreview()
    {
        decoElement?.ResetSelection();
        decoElement = null;
    }
}
