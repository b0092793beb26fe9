/*
 * Shows one decoration on the map as one or more pieces and lets the player restyle it.
 * InitDecoElement must run first, as it creates the pieces that everything else walks over.
 * Opening the panel, by a tap or from a task, starts a pulse; selecting a variant stops it and
 * shows a preview, and then AcceptSelection or ResetSelection redraws from what Deco holds. The
 * task field remembers whether the panel was opened for a paid task, which decides the icons
 * offered and what follows acceptance.
 */
using SkilletStreet.Game.WorldMap.Scenery;

namespace SkilletStreet.Game.WorldMap.Decorations;

/// <summary>A decoration on the map. It previews what the panel offers and, once built, can be tapped to restyle it for free.</summary>
public class DecoElement(DecoPlaces places, Vector2 plot) : Component
{
    private const float ReopenTasksSeconds = 1;

    /// <summary>Aims low, so that the decoration shows above the panel.</summary>
    private static readonly Vector2 ScrollOffset = new(0, -50);

    /// <summary>
    /// Empty until InitDecoElement fills it; Look and Box throw while it is.
    /// </summary>
    private DecoPiece[] pieces = [];
    private WorldMenuController wmc = null!;
    private Particles particles = null!;
    /// <summary>
    /// Null when the panel was opened by a tap. Set at each opening and kept after acceptance,
    /// until the next one.
    /// </summary>
    private TaskSO? task;
    private Routine? pulse;

    public DecoSO Deco { get; private set; } = null!;

    /// <summary>The sprite that the map shows now.</summary>
    public string? Look => pieces[0].Prop.Sprite;

    protected virtual string PieceName => $"Deco-{Deco.Name}";
    protected virtual bool TakesTaps => Deco.GetCurrentState() > 0;

    /// <summary>
    /// The smallest area round all the pieces, so scrolling takes in a decoration spread over
    /// several places.
    /// </summary>
    private Area Box => pieces.Select(piece => piece.Box).Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    public void InitDecoElement(WorldMenuController controller, DecoSO deco)
    {
        (wmc, Deco) = (controller, deco);
        // The pieces belong to the map's layers, not to this component's node, and flat ones go
        // among the floors.
        pieces = [.. places.Fill(() => new DecoPiece(places.Flat).Named(PieceName), plot)];
        (places.Flat ? wmc.Map.Floors : wmc.Map.Standing).Holding(pieces);
        foreach (var piece in pieces)
            ListenUntilDestroyed(piece.Clicked, OnTap);
        particles = wmc.Map.Floating.Add(Sparks().Set(sparks => sparks.DockEdge = null));
        ResetSelection();
    }

    public void BlockDecoElement()
    {
        foreach (var piece in pieces)
            piece.Grey = true;
    }

    /// <summary>Leans towards the decoration, but keeps in view the restaurant that it has to go with.</summary>
    public void ForceScrollToMapPoint() =>
        wmc.MapController.ForceScrollToMapPoint(Vector2.Lerp(plot, Box.Centre, 0.6f), Box.Size, ScrollOffset);

    public void OpenFromTask(TaskSO paid) => OpenPanel(paid);

    /// <summary>A preview: nothing is saved.</summary>
    public void SelectDecoElement(int variant)
    {
        // Stops the pulse first, so the preview appears in its true colours.
        StopPulse();
        // A paid task offers the upgrade icons; a free restyle offers those of the current state.
        // The same variant number can therefore mean a different sprite.
        UpdateDecoLevel(task is null ? Deco.GetIcons() : Deco.GetUpgradeIcons(), variant);
        foreach (var piece in pieces)
            piece.Prop.Wobble(places.Flat ? 0.02f : 0.12f);
    }

    public void AcceptSelection()
    {
        // Redraws from Deco, so the choice must already be recorded there or the old look returns.
        ResetSelection();
        // Shares about 36 sparks among the pieces, with at least 6 each: one piece gets 36, four
        // get 9 each, and ten get 6 each.
        foreach (var piece in pieces)
            particles.Emit(Math.Max(6, 36 / pieces.Length), piece.Box.Centre);
        if (task is not null)
            Run(ReopenTasks(task));
    }

    public void ResetSelection()
    {
        StopPulse();
        UpdateDecoLevel(Deco.GetIcons(), Deco.GetCurrentLevel());
        // Worked out again on each reset, because a decoration starts taking taps once its state
        // rises above zero.
        foreach (var piece in pieces)
            piece.IgnoresPointer = !TakesTaps;
    }

    protected virtual void OnTap() => OpenPanel(null);

    private void OpenPanel(TaskSO? paid)
    {
        // Set before the panel opens, since both the panel and later previews depend on it.
        task = paid;
        ForceScrollToMapPoint();
        wmc.WorldInterface.OpenDecoPanel(Deco, this, task);
        // Opening again during a pulse keeps the running one, so two routines never fight over the
        // tint.
        pulse ??= Run(Pulse());
    }

    private void UpdateDecoLevel(string[] variants, int variant)
    {
        // A variant outside the array passes null to the piece instead of throwing.
        foreach (var piece in pieces)
            piece.Show(variants.ElementAtOrDefault(variant));
    }

    private IEnumerator<Wait> ReopenTasks(TaskSO paid)
    {
        // Leaves the new look and its sparks in view for a moment before the task panel opens.
        yield return Wait.Seconds(ReopenTasksSeconds);
        wmc.WorldInterface.OnOpenTaskPanelFromCompleteTask(paid);
    }

    private IEnumerator<Wait> Pulse()
    {
        for (var seconds = 0f; ; seconds += Time.Delta)
        {
            // A triangle wave: dip climbs from 0 to 0.4 in about 1.33 seconds and falls back in
            // the same time.
            var dip = 0.4f - Math.Abs(0.3f * seconds % 0.8f - 0.4f);
            // The amount given to Darker thus swings between 0.1 and 0.46.
            Tint(Color.White.Darker(1 - 0.9f * (1 - dip)));
            yield return Wait.Frame;
        }
    }

    private void StopPulse()
    {
        pulse?.Stop();
        // Cleared so that the next opening can start a new pulse.
        pulse = null;
        // The routine may stop at any point of its swing, so the plain colour has to be put back
        // here.
        Tint(Color.White);
    }

    private void Tint(Color color)
    {
        foreach (var piece in pieces)
            piece.Tint = color;
    }
}
