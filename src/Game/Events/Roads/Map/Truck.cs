using SkilletStreet.Game.Events.Maps;

namespace SkilletStreet.Game.Events.Roads.Map;

/// <summary>What drives along a road. Stop 0 is the start, and stop k + 1 belongs to level k.</summary>
public sealed partial class Truck(EventTheme theme, VehicleLayout layout) : View
{
    private const float TurnSeconds = 0.8f;
    private const float LapDrives = 10;

    private readonly BezierPath truckPath = new(layout.Path);
    private readonly float minY = layout.Path.Min(stop => stop.Y);
    private readonly float maxY = layout.Path.Max(stop => stop.Y);
    private float time;
    private float facing = 1;

    public void SetTruckPosition(int stop) => Place(truckPath.TimeOfStop(stop));

    /// <summary>Packs up, drives to the level's stop, turning first if that lies behind, and sets up again.</summary>
    public IEnumerator<Wait> MoveTruckToLevel(int index)
    {
        var (from, to) = (time, truckPath.TimeOfStop(index + 1));
        yield return Wait.For(PullAway());
        if (to < from)
            yield return Turn();
        var braked = false;
        yield return Tween.Scaled(1 / layout.TruckSpeed, t =>
        {
            Place(float.Lerp(from, to, t));
            if (t >= layout.BrakePercent && !braked)
            {
                braked = true;
                animator.SetTrigger(Brake);
            }
        });
        // Not a wait for Idle: a brake cut short, by hiding the truck or by another state, parks it all the same.
        yield return Wait.Until(() => !animator.IsPlaying(Brake) && !animator.IsPlaying(Sunblind));
    }

    /// <summary>The victory lap: from end to end of the road, for ever.</summary>
    public IEnumerator<Wait> MoveTruckInfinitely()
    {
        yield return Wait.For(PullAway());
        while (true)
        {
            yield return Turn();
            var (from, to) = (time, facing > 0 ? 1 : 0);
            yield return Tween.Scaled(LapDrives / layout.TruckSpeed, t => Place(float.Lerp(from, to, t)));
        }
    }

    private IEnumerator<Wait> PullAway()
    {
        animator.SetTrigger(Start);
        AudioManager.Instance.PlaySfxClip("truck-start");
        // Hidden or played over, the truck has still pulled away: a wait for Running would last for ever.
        yield return Wait.Until(() => !animator.IsPlaying(Start));
    }

    private Wait Turn()
    {
        var before = facing;
        return Tween.Scaled(TurnSeconds, t =>
        {
            facing = before * MathF.Cos(t * MathF.PI);
            Place(time);
        });
    }

    private void Place(float newTime)
    {
        var travelled = (newTime - time) * truckPath.Length * Math.Sign(facing);
        foreach (var wheel in wheels)
            wheel.Rotation = (wheel.Rotation - float.RadiansToDegrees(travelled / wheel.Y)) % 360;
        time = newTime;
        (Node.Position, Node.Rotation) = (truckPath.PointAt(time), truckPath.RotationAt(time));
        Node.Scale = new Vector2(facing, 1) * GetTruckScale();
    }

    private float GetTruckScale() =>
        float.Lerp(layout.MaxScale, layout.MinScale, maxY > minY ? Math.Clamp((Node.Y - minY) / (maxY - minY), 0, 1) : 0);
}
