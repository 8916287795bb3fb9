namespace Tavorin.Pictures.Motifs;

/// <summary>A lookout's crow's nest: a round barrel basket on a pole with a pennant and a bell.</summary>
internal sealed class BoughCrowsNest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(-16, -560, 32, 560, 6), Woodfolk.Oak).Round();
        p.Stroke(Line(0, -300, -110, 0) | Line(0, -300, 110, 0), Woodfolk.Rope, 5);
        p.Fill(Svg("M16-560L170-525L16-490Z"), d.Pick(Coral, Gold, Teal)).Shade(0.2f);
        p.Fill(Svg("M-130-420H130L110-290H-110Z"), Woodfolk.Wicker).Lines(Many(5, i => Line(-128, -400 + i * 22, 128, -400 + i * 22)), Woodfolk.Wicker.Darker(0.3f), 3).Round(0.3f);
        p.Fill(Box(-140, -432, 280, 24, 10), Woodfolk.Oak).Shade(0.2f);
        p.Fill(Arch(70, -490, 44, 50), Gold).Shade(0.3f);
        p.Stroke(Line(92, -490, 92, -510) | Line(16, -510, 92, -510), Bark, 4);
    }
}
