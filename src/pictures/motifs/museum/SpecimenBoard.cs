namespace Tavorin.Pictures.Motifs;

/// <summary>A shallow glazed box on the wall, its little compartments each holding one bright stone. Origin at its top.</summary>
internal sealed class SpecimenBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        Colour[] stones = [Red, Gold, Teal, Violet, Green, Coral, Azure, Lemon, Pink];
        p.Fill(Box(-130, 0, 260, 190, 6), Exhibits.Mahogany).Shade(0.2f);
        var back = p.Fill(Box(-114, 16, 228, 158, 3), Cream.Darker(0.1f)).Lines(Many(3, i => i < 2 ? Line(-114 + (i + 1) * 76, 16, -114 + (i + 1) * 76, 174) : Line(-114, 95, 114, 95)), Exhibits.Mahogany.Darker(0.1f), 4);
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = (-76 + i % 3 * 76, 56 + i / 3 * 80);
            back.With(d.Pick(Circle(x, y, 22), Poly(x - 24, y + 16, x - 8, y - 22, x + 14, y - 18, x + 24, y + 16), Puff(x, y, 24, 18, 6, d)), stones[(i * 4 + d.Count(0, 8)) % stones.Length]);
        }

        Exhibits.Vitrine(p, Box(-114, 16, 228, 158, 3));
    }
}
