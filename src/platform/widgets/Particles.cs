using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>Confetti or sparks that fly out from the element's centre, fall and fade.</summary>
public sealed class Particles(params string[] names) : Element(names)
{
    readonly List<Particle> alive = [];

    // Its own numbers, so that an effect never changes the luck of the game.
    readonly Random random = new(1);
    float owed;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The fastest start, in units a second.</summary>
    public float Speed { get; init; } = 260;

    public float Gravity { get; init; } = 320;

    /// <summary>Seconds that a particle lives at most.</summary>
    public float Lifetime { get; init; } = 0.9f;

    public float ParticleSize { get; init; } = 9;

    /// <summary>Particles emitted every second; 0 is off.</summary>
    public float Rate { get; set; }

    internal override float Overdraw =>
        alive.Count == 0 ? 0 : (Speed + Math.Abs(Gravity) * Lifetime / 2) * Lifetime + ParticleSize;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var velocity = new Vector2(cos, sin) * Speed * float.Lerp(0.35f, 1, random.NextSingle());
            alive.Add(new(velocity, Colors[random.Next(Colors.Count)], Lifetime * float.Lerp(0.6f, 1, random.NextSingle())));
        }
    }

    protected override void Tick()
    {
        owed += Rate * Frame.Time;
        Burst((int)owed);
        owed %= 1;
        if (alive.Count == 0)
            return;

        for (var i = 0; i < alive.Count; i++)
            alive[i] = alive[i] with { Age = alive[i].Age + Frame.Time };
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Invalidate();
    }

    internal override void Draw(Brush brush)
    {
        foreach (var (velocity, color, lifetime, age) in alive)
        {
            var at = Extent / 2 + velocity * age + new Vector2(0, Gravity * age * age / 2);
            var half = ParticleSize / 2 * Math.Min(1, 2.5f * (1 - age / lifetime));
            var flutter = half * (0.7f + 0.3f * MathF.Sin(age * 16 + velocity.X));
            brush.Fill(new SKRect(at.X - half, at.Y - flutter, at.X + half, at.Y + flutter), half * 0.6f, color);
        }
    }

    readonly record struct Particle(Vector2 Velocity, Color Color, float Lifetime, float Age = 0);
}
