namespace Tavorin.Pictures.Motifs;

/// <summary>The drummer's side drum on its stand, the sticks crossed on top for the drum roll.</summary>
internal sealed class SnareDrum : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Red, Blue, Gold, Teal);
        p.Shadow(50);
        p.Stroke(Many(Line(-40, 0, 0, -60, 40, 0), Line(0, -60, 0, -90)), Slate, 5);
        p.Fill(Box(-60, -150, 120, 60, 8), shell).Lines(Svg("M-60-146L-40-96L-20-146L0-96L20-146L40-96L60-146"), Cream, 3).With(Box(-64, -154, 128, 10, 4) | Box(-64, -96, 128, 10, 4), Gold).Round();
        p.Fill(Oval(0, -152, 62, 10), Cream);
        p.Stroke(Many(Line(-50, -190, 30, -154), Line(50, -190, -30, -154)), Wood, 6);
    }
}
