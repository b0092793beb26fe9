namespace SkilletStreet.Engine.Animation;

/// <summary>Stock motions, in real time. They use a node's sway and squash, and leave it at rest however they end.</summary>
public static class Motion
{
    /// <summary>Shows the node, growing from nothing with an overshoot.</summary>
    public static Routine PopIn(this Node node, float seconds = 0.25f, float delay = 0)
    {
        node.Active = true;
        return node.Play(delay + seconds, t =>
            node.Squash = new Vector2(Ease.OutBack(Math.Max(0, t * (delay + seconds) - delay) / seconds)));
    }

    /// <summary>Shrinks the node away, then hides it.</summary>
    public static Routine PopOut(this Node node, float seconds = 0.18f)
    {
        if (!node.IsShown)
            node.Active = false;
        return node.Play(seconds, t => node.Squash = new Vector2(1 - Ease.InBack(t)), () => node.Active = false);
    }

    /// <summary>A quick swell, for something that has just changed.</summary>
    public static Routine Pop(this Node node, float amount = 0.25f) =>
        node.Play(0.25f, t => node.Squash = new Vector2(1 + amount * Ease.Arch(Ease.Out(t))));

    /// <summary>A quick swell that holds one point of the node still, so that it grows away from what lies past that point.</summary>
    public static Routine Pop(this Node node, float amount, Vector2 still) => node.Play(0.25f, t =>
    {
        var swell = amount * Ease.Arch(Ease.Out(t));
        (node.Squash, node.Sway) = (new Vector2(1 + swell), -swell * still * node.Scale);
    });

    /// <summary>A jelly squash, for something that has been tapped or has landed.</summary>
    public static Routine Wobble(this Node node, float amount = 0.16f) =>
        node.Play(0.32f, t => node.Squash = Vector2.One + new Vector2(amount, -amount) * MathF.Cos(t * 3 * MathF.PI) * (1 - t));

    /// <summary>A shake of the head, for something refused.</summary>
    public static Routine Shake(this Node node, float distance = 12) =>
        node.Play(0.35f, t => node.Sway = new Vector2(distance * MathF.Sin(t * 6 * MathF.PI) * (1 - t), 0));

    public static T Bobbing<T>(this T node, float height = 8, float period = 2) where T : Node =>
        node.EveryFrame(() => node.Sway = new Vector2(0, height * Wave(period)));

    public static T Pulsing<T>(this T node, float amount = 0.05f, float period = 1.2f) where T : Node
    {
        var rest = node.Scale;
        return node.EveryFrame(() => node.Scale = rest * (1 + amount * Wave(period)));
    }

    public static T Rocking<T>(this T node, float degrees = 5, float period = 2) where T : Node =>
        node.EveryFrame(() => node.Rotation = degrees * Wave(period));

    public static T Spinning<T>(this T node, float degreesPerSecond = -20) where T : Node =>
        node.EveryFrame(() => node.Rotation = (node.Rotation + degreesPerSecond * Time.RealDelta) % 360);

    private static float Wave(float period) => (float)Math.Sin(Time.RealNow / period * Math.Tau);

    // A node has one such motion at a time: a new one takes over, so showing again cancels a PopOut.
    private static Routine Play(this Node node, float seconds, Action<float> apply, Action? then = null)
    {
        var player = node.Get<Player>() ?? node.Attach(new Player());
        player.StopRoutines();
        return player.Run(player.Steps(seconds, apply, then));
    }

    private sealed class Player : Component
    {
        public IEnumerator<Wait> Steps(float seconds, Action<float> apply, Action? then)
        {
            try
            {
                yield return Tween.Real(seconds, apply);
                then?.Invoke();
            }
            finally
            {
                (Node.Sway, Node.Squash) = (Vector2.Zero, Vector2.One);
            }
        }
    }
}
