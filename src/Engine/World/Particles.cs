/*
 * Simulates and draws the short-lived sprites of one node. Play and Emit add entries to a shared
 * list, Advance moves, ages and removes them once a frame, and Draw paints whatever the list then
 * holds. Each particle fixes its random values at birth, while the curves, drag and gravity are
 * read from the style as it lives. Positions are kept with Y upwards and are flipped only when
 * drawn.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SkilletStreet.Engine.World;

/// <summary>Sparks, steam and confetti, in the node's own space. Hiding it clears them.</summary>
public sealed class Particles : Node, IDrawn
{
    private readonly List<Particle> alive = [];
    private readonly ParticleStyle style;
    private readonly Sprite sprite;
    private bool startsWhenShown;
    private float played;
    /// <summary>
    /// The fraction of a particle still due. At a Rate of 20 and frames of 1/60 second, a third is
    /// added each frame, so about every third frame emits one.
    /// </summary>
    private float owed;

    public Particles(ParticleStyle style)
    {
        (this.style, sprite) = (style, Stage.Assets.Sprites[style.Sprite]);
        this.EveryFrame(Advance);
    }

    /// <summary>How long it goes on emitting after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Setting this also arms or disarms the pending start that Advance looks for; OnHidden reads
    /// it to arm the next one.
    /// </summary>
    public bool PlaysWhenShown { get; set => field = startsWhenShown = value; }

    public bool IsEmitting { get; private set; }

    public int Count => alive.Count;

    /// <summary>
    /// Adds the spread, the largest size and the distance covered at top speed, plus all the speed
    /// gravity can give, over the longest life. The default style gives 0 + 40 + 300 * 1 = 340.
    /// </summary>
    float IDrawn.Overhang =>
        style.Spread.Length() + style.Size.Max + (style.Speed.Max + Math.Abs(style.Gravity) * style.Life.Max) * style.Life.Max;

    /// <summary>All are drawn from one texture, made for the largest.</summary>
    internal (Sprite Sprite, float Scale) Art => (sprite, style.Size.Max / Math.Max(sprite.Size.X, sprite.Size.Y));

    public Particles Playing() => this.Set(particles => particles.PlaysWhenShown = true);

    /// <summary>
    /// Restarts the clock but keeps the particles already alive. A style without a Rate only bursts
    /// and never counts as emitting.
    /// </summary>
    public void Play()
    {
        (IsEmitting, played, startsWhenShown) = (style.Rate > 0, 0, false);
        Emit(style.Burst);
    }

    /// <summary>Those in the air live out their time.</summary>
    public void Stop() => (IsEmitting, startsWhenShown) = (false, false);

    public void Emit(int count, Vector2 at = default)
    {
        var dice = Dice.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
            alive.Add(new Particle
            {
                Position = at + style.Spread * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * Pick(style.Speed),
                Life = Pick(style.Life),
                Size = Pick(style.Size),
                Spin = Pick(style.Spin),
                Color = style.Colors[dice.Next(style.Colors.Count)],
            });
        }

        float Pick((float Min, float Max) range) => dice.Between(range.Min, range.Max);
    }

    void IDrawn.Draw(Painter painter)
    {
        // At this scale the sprite's longer side equals Size.Max, so Draw shrinks each particle by
        // its own Size / Size.Max.
        var half = sprite.Size * (Art.Scale / 2);
        foreach (var particle in alive)
        {
            var age = particle.Age / particle.Life;
            painter.Canvas.Save();
            // The canvas has Y downwards, so both the height and the turn change sign; a positive
            // Spin turns anticlockwise.
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Spin * particle.Age);
            painter.Canvas.Scale(style.Scale.Evaluate(age) * particle.Size / style.Size.Max);
            painter.DrawSprite(sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), particle.Color.Faded(style.Alpha.Evaluate(age)));
            painter.Canvas.Restore();
        }
    }

    protected override void OnHidden()
    {
        alive.Clear();
        (IsEmitting, startsWhenShown) = (false, PlaysWhenShown);
    }

    private void Advance()
    {
        if (startsWhenShown)
            Play();
        if (!IsEmitting && alive.Count == 0)
            return;
        var seconds = Time.DeltaOf(style.RealTime);
        if (IsEmitting)
        {
            owed += style.Rate * seconds;
            Emit((int)owed);
            // Emit took the whole part, so only the fraction is carried on.
            owed %= 1;
            IsEmitting = (played += seconds) < Duration;
        }
        // Particle is a struct, so the loop needs references into the list's storage to change it.
        // The list must not grow or shrink meanwhile, which is why emitting comes before and
        // removal after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity -= (particle.Velocity * style.Drag + new Vector2(0, style.Gravity)) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        // What remains has an Age below its Life, which keeps the quotient in Draw under 1.
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;
        public Color Color;
    }
}
