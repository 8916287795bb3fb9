using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>A burst of small sprites that plays whenever it is enabled. Lengths are in its object's own units.</summary>
public sealed class ParticleEffect : Drawable
{
    private float _age;
    private uint _seed;

    public required Sprite Sprite { get; init; }

    public required IReadOnlyList<Color> Colors { get; init; }

    public int Count { get; init; } = 30;

    /// <summary>Where particles are born.</summary>
    public Box Source { get; init; }

    /// <summary>The births are spread over this many seconds.</summary>
    public float Duration { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The largest particle's size; the smallest is half as large.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>The velocity that all particles start with.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>The most speed that a particle gets on top, in a direction of its own.</summary>
    public float Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>Particles flip over as they fly, like paper.</summary>
    public bool Tumble { get; init; }

    public override Box Bounds => Source.Grow(Size + ((Velocity.Length() + Scatter + (Gravity * Lifetime)) * Lifetime));

    /// <summary>Starts the burst anew.</summary>
    public void Play() => (_age, _seed) = (0, _seed + 1);

    protected override void OnEnable() => Play();

    protected override void OnUpdate()
    {
        if (_age <= Duration + Lifetime)
        {
            _age += Time.Delta;
            Invalidate();
        }
    }

    // A particle has no state: its whole path follows from its number.
    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        for (var i = 0; i < Count; i++)
        {
            var time = _age - (Duration * i / Count);
            var life = time / Lifetime;
            if (life is <= 0 or >= 1)
            {
                continue;
            }

            (var sin, var cos) = MathF.SinCos(Chance(i, 0) * MathF.Tau);
            var velocity = Velocity + (new Vector2(cos, sin) * Scatter * MathF.Sqrt(Chance(i, 1)));
            var position = Source.Min + (Source.Size * new Vector2(Chance(i, 2), Chance(i, 3)))
                + (velocity * Lifetime * Ease.OutQuad(life) / 2) - new Vector2(0, Gravity * time * time / 2);
            var size = Size * (1 + Chance(i, 4)) / 2 * Math.Min(1, Math.Min(life * 8, (1 - life) * 3));
            var turn = (Chance(i, 5) - 0.5f) * (time + 1) * (Tumble ? 9 : 2);

            canvas.Save();
            canvas.Translate(position.X, -position.Y);
            canvas.RotateRadians(turn);
            canvas.Scale(size, Tumble ? size * MathF.Cos((time * 7) + i) : size);
            var unit = new SKRect(-0.5f, -0.5f, 0.5f, 0.5f);
            Painter.DrawSprite(canvas, Sprite, unit, unit, Colors[i % Colors.Count] * color);
            canvas.Restore();
        }
    }

    private float Chance(int particle, int trait)
    {
        var bits = ((uint)((particle * 8) + trait) * 0x9E3779B9) ^ (_seed * 0x7FEB352D);
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
