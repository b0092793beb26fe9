using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Drinks;

/// <summary>A jug that visits each glass as it refills and pours for the time that is left. It is only a show.</summary>
public class MoveDrink(DrinkZone drinkZone, MoverLayout layout) : KitchenPart
{
    protected const float FadeTime = 0.5f;

    private readonly Queue<int> targetList = [];
    private Routine? run;
    private int? overGlasses;

    /// <summary>The jug, pot or bottle that travels.</summary>
    public KitchenElementLevel Vessel { get; } = new("mover");

    protected MoverLayout Layout => layout;

    public virtual void InitElementLevel(ToolSO plateTool) => Vessel.InitElementLevel(plateTool);

    protected override Node Build() => new Node().Holding(Vessel.On(layout.At));

    protected override void OnEnable() => Listen(Drink.OnRefillDrink, OnRefillDrink);

    /// <summary>Runs as a round begins, with the place of the first pour.</summary>
    protected virtual void SetOut(Vector2 target)
    {
    }

    protected virtual Wait GoHome() => Approach(layout.At.Position);

    /// <summary>Whether the vessel is drawn over the glasses while it pours and behind them on its way home.</summary>
    protected virtual bool PassesBehindGlasses => true;

    private void OnRefillDrink(int glass)
    {
        targetList.Enqueue(glass);
        if (targetList.Count > 1)
            return;
        run?.Stop();
        run = Run(Move());
    }

    private IEnumerator<Wait> Move()
    {
        DrawOverGlasses(true);
        SetOut(Above(drinkZone.Drinks[targetList.Peek()]));
        while (targetList.TryPeek(out var position))
        {
            var glass = drinkZone.Drinks[position];
            yield return Approach(Above(glass));
            var remaining = layout.Speed * (1 - glass.RefillTimer.Lerp);
            if (remaining > 0)
            {
                glass.IsBeingPoured = true;
                yield return Tween.Scaled(remaining, t => Vessel.Rotation = layout.Tilt * Math.Min(1, 3 * Ease.Arch(t)));
                glass.IsBeingPoured = false;
            }
            targetList.Dequeue();
        }
        DrawOverGlasses(false);
        yield return GoHome();
    }

    private void DrawOverGlasses(bool over)
    {
        if (!PassesBehindGlasses)
            return;
        overGlasses ??= Node.SiblingIndex;
        Node.SiblingIndex = over ? overGlasses.Value : drinkZone.Drinks.Min(glass => glass.Node.SiblingIndex);
    }

    private Vector2 Above(Drink glass) => glass.Node.Position + layout.Pour.Position;

    private Wait Approach(Vector2 target)
    {
        var start = Vessel.Position;
        return Tween.Scaled(FadeTime, t => Vessel.Position = Vector2.Lerp(start, target, t), Ease.Out);
    }
}

/// <summary>A pot of hot tea, which steams wherever it goes.</summary>
public sealed class MoveAliceTeaPot(DrinkZone drinkZone, MoverLayout layout) : MoveDrink(drinkZone, layout)
{
    protected override Node Build()
    {
        Vessel.Add(new Particles(KitchenEffects.Steam with { Rate = 3, Burst = 0, Spread = default }).At(0, 40).Playing());
        return base.Build();
    }
}
