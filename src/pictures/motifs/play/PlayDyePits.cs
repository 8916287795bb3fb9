namespace Tavorin.Pictures.Motifs;

/// <summary>Three round stone pits of dye set in the ground, one indigo, one saffron and one madder red, a cloth steeping in the middle one.</summary>
internal sealed class PlayDyePits : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xD8C0A0, 0xC8B8A8);
        p.Shadow(220);
        Colour[] dyes = [Navy.Lighter(0.1f), Gold, Red];
        for (var i = 0; i < 3; i++)
        {
            var x = -150 + i * 150;
            p.Fill(Oval(x, -40, 74, 40) | Box(x - 74, -40, 148, 40), stone).Shade(0.25f);
            p.Fill(Oval(x, -40, 58, 28), dyes[(i + d.Count(0, 3)) % 3]).With(Oval(x - 14, -46, 20, 6), White.Alpha(0.35f));
        }

        p.Fill(Svg("M-30-40C-20-90 20-100 30-40Q0-30-30-40Z"), White.Mix(Gold, 0.4f)).Shade(0.2f);
    }
}
