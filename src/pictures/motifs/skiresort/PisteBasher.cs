/*
 * Faces left, with the blade in front and the comb behind at the right. The tracks, blade and comb
 * are laid down first, then the body and cab over them. The roof beacons and the beam of light
 * belong to a twinkling finale, while the headlamps themselves are drawn after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A piste basher on its broad tracks, blade lowered and roof lamps blazing, combing the snow at dusk.</summary>
internal sealed class PisteBasher : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Orange, Gold.Darker(0.05f), Lime.Darker(0.1f));
        p.Shadow(220);
        // Sixteen pairs of track lugs, 22 apart, stand along the upper and lower edges; the last
        // pair runs from x = 140 to 152.
        p.Fill(Box(-200, -70, 360, 74, 34), Ink.Lighter(0.1f)).With(Many(16, i => Box(-190 + i * 22, -74, 12, 10, 2) | Box(-190 + i * 22, -4, 12, 10, 2)), Slate)
            .With(Many(4, i => Circle(-140 + i * 80, -34, 22)), Slate.Lighter(0.25f)).With(Many(4, i => Circle(-140 + i * 80, -34, 8)), Steel).Shade(0.2f);
        p.Fill(Poly(-230, -40, -180, -40, -170, -120, -250, -130, -260, -4, -210, -4).Rounded(6), Steel.Lighter(0.1f)).Lines("M-250-100L-186-92", paint, 8).Shade(0.2f);
        p.Fill(Box(160, -50, 80, 40, 8), Slate).Lines(Many(5, i => Line(168 + i * 15, -46, 168 + i * 15, -14)), Ink, 4);
        p.Part();
        p.Fill(Poly(-170, -70, 150, -70, 150, -150, 40, -150, -30, -120, -170, -120), paint).With(Box(-170, -100, 320, 10), White).Shade(0.2f);
        p.Fill(Poly(-30, -150, 100, -150, 110, -250, 10, -250, -50, -170).Rounded(8), paint.Lighter(0.1f))
            .With(Poly(-24, -160, 40, -160, 40, -236, 14, -236, -30, -176).Rounded(4), Down(0x2F4A86, Azure))
            .With(Poly(50, -160, 96, -160, 102, -236, 50, -236), Down(0x2F4A86, Azure)).Shade(0.2f);
        p.Fill(Box(0, -266, 120, 16, 5), Ink);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Box(10, -280, 20, 14, 4) | Box(60, -280, 20, 14, 4), Orange.Exact);
            p.Glow(20, -272, 60, Orange.Exact, 0.5f);
            p.Glow(-200, -110, 180, Lamplight, 0.55f);
        }

        p.Fill(Circle(-160, -110, 12) | Circle(-120, -110, 12), Lamplight).Shine(0.2f);
        p.Halo(-140, -110, 150);
    }
}
