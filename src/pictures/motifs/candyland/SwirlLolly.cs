namespace Tavorin.Pictures.Motifs;

/// <summary>A flat swirl lollipop stuck in the ground on its stick, with a bow.</summary>
internal sealed class SwirlLolly : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        p.Shadow(30);
        p.Stroke(Line(0, 0, 0, -110), Cream.Darker(0.05f), 9).Round();
        p.Swirl(0, -150, 56, colours[0], d.Pick(White, colours[1]), d.Count(2, 4));
        p.Fill(Leaf(0, -96, -30, -84, 9, 3) | Leaf(0, -96, 30, -82, 9, -3), colours[2]).Shade(0.2f);
    }
}
