/*
 * Builds the box from the back forwards: stand and base, then the money, then the glass, the lid
 * and the sign, since later fills cover earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clear box on a brass stand for coins and notes, with a slot on its top.</summary>
internal sealed class MuseumCoinBox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill(Box(-12, -120, 24, 120) | Oval(0, -6, 46, 12), Exhibits.Brass).Round();
        p.Fill(Box(-70, -150, 140, 30, 4), Exhibits.Mahogany).Shade();
        var glass = Box(-62, -290, 124, 140, 6);
        // Twelve coins make two rows: i % 6 gives the column and i / 6 the row, so coin 7 sits at
        // x -29, y -180.
        p.Fill(glass & Box(-62, -200, 124, 50), Exhibits.Glass.Alpha(0.5f))
            .With(Many(12, i => Circle(-48 + i % 6 * 19, -164 - i / 6 * 16, 10)), Gold).With(Many(3, i => Box(-40 + i * 30, -200, 26, 16, 3).Turned(i * 20 - 20, -30 + i * 30, -190)), Green.Lighter(0.2f));
        Exhibits.Vitrine(p, glass);
        p.Fill(Box(-66, -298, 132, 14, 4), Exhibits.Brass).With(Box(-24, -294, 48, 5), Ink).Shine(0.2f);
        p.Fill(Box(-30, -250, 60, 40, 8), d.Pick(Coral, Teal, Gold)).With(Poly(0, -244, 14, -232, 0, -216, -14, -232), White);
    }
}
