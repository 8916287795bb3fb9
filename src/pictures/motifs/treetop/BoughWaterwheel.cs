namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden waterwheel with paddles, turning in the finished picture; the origin at its foot in the stream.</summary>
internal sealed class BoughWaterwheel : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Woodfolk.Oak, Wood);
        p.Fill(Box(-16, -190, 32, 190, 4), wood.Darker(0.3f)).Round();
        p.Part(Movement.Spin, 0, -170);
        p.Fill(Many(12, i => Box(-14, -170 - 164, 28, 40, 3).Turned(i * 30, 0, -170)), wood.Lighter(0.1f)).Shade(0.2f);
        p.Stroke(Circle(0, -170, 140) | Circle(0, -170, 100), wood, 14);
        p.Stroke(Many(6, i => Line(0, -170, 140 * MathF.Cos(i * MathF.PI / 3), -170 + 140 * MathF.Sin(i * MathF.PI / 3))), wood, 10);
        p.Fill(Circle(0, -170, 24), Slate).Model();
    }
}
