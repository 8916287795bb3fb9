namespace Tavorin.Pictures.Motifs;

/// <summary>A brickmaker at a bench, throwing clay into a wooden mould, with new bricks set out beside.</summary>
internal sealed class BrickMoulder : Motif
{
    public override void Draw(Pen p)
    {
        var clay = (Colour)0xC97B58;
        p.Shadow(110);
        p.Stroke(Many(Line(20, 0, 20, -70), Line(130, 0, 130, -70)), Wood.Darker(0.2f), 7);
        p.Fill(Box(0, -80, 150, 14, 2), Wood).Shine(0.2f);
        p.Fill(Box(30, -96, 44, 16, 2), Wood.Darker(0.15f)).With(Box(34, -94, 36, 10), clay);
        p.Fill(Puff(112, -92, 22, 12, 6, p.Dice), clay).Model();
        p.Fill(Many(4, i => Box(-70 + i * 22, -16, 18, 14, 2)), clay.Lighter(0.15f)).Shade(0.2f);
        new Crew(new(-20, -84), 12, [10, -104, 40, -100], [22, -100, 56, -94], [-30, -48, -38, -14], [-6, -48, -2, -14]) { Nod = 18 }.Draw(p);
    }
}
