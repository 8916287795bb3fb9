namespace Tavorin.Pictures.Motifs;

/// <summary>A tall pole flying long streamer pennants, the mark that the gliders race round.</summary>
internal sealed class BoughPennant : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Woodfolk.Cloths);
        p.Shadow(40);
        p.Fill(Box(-9, -420, 18, 420, 4), Woodfolk.Oak).Round();
        for (var i = 0; i < 3; i++)
        {
            var y = -410 + i * 60f;
            p.Fill(Svg($"M9 {y}C80 {y - 10} 140 {y + 20} 200 {y + 6}C150 {y + 30} 80 {y + 34} 9 {y + 36}Z"), paints[i]).Shade(0.15f);
        }

        p.Fill(Circle(0, -426, 14), Gold).Model();
    }
}
