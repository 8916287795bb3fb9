namespace Tavorin.Pictures.Motifs;

/// <summary>A rope ladder hanging from its hooks at the origin, with round wooden rungs.</summary>
internal sealed class BoughLadder(int rungs = 8) : Motif
{
    public override void Draw(Pen p)
    {
        var length = rungs * 34 + 20;
        p.Stroke(Curve(-30, 0, -34, length * 0.5f, -26, length) | Curve(30, 0, 28, length * 0.5f, 36, length), Woodfolk.Rope, 6);
        p.Fill(Many(rungs, i => Box(-38, 24 + i * 34, 76, 12, 6).Turned((i % 3 - 1) * 3, 0, 30 + i * 34)), p.Dice.Pick(Woodfolk.Oak, Wood)).Round();
        p.Fill(Circle(-30, 0, 8) | Circle(30, 0, 8), Slate);
    }
}
