/*
 * Paints either the station master or the shelter, never both: the master's branch returns before
 * the shelter begins. The shelter goes from back to front, with posts and plank wall first, then
 * the bench, the sloping roof with its snow, the bell and the block along the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tiny wooden halt on the mountain line: a bench under a snowy lean-to with a bell, and a station master with a lamp.</summary>
internal sealed class OnsenHalt(bool master = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        if (master)
        {
            var coat = d.Pick<Colour>(Navy, Forest);
            p.Shadow(50);
            p.Fill(Box(-24, -60, 18, 60, 5) | Box(6, -60, 18, 60, 5), Ink);
            p.Fill(Svg("M-40-60L-34-170Q0-184 34-170L40-60Z"), coat).With(Many(4, i => Circle(0, -160 + i * 24, 4)), Gold).Shade(0.25f);
            p.Fill(Svg("M30-160C60-140 70-110 70-90").Limb(14, 12), coat);
            p.Fill(Box(56, -96, 30, 40, 6), Red).With(Box(62, -88, 18, 22, 3), Lemon.Exact).Round();
            // The glow is centred on the lamp's window, whose box from (62, -88), 18 wide and 22
            // high, has its middle at (71, -77).
            p.Halo(71, -77, 50);
            p.OnsenFace(2, -200, 28, OnsenTouches.Skin);
            p.Fill(Box(-30, -232, 62, 16, 4), coat).With(Box(-30, -222, 62, 5), Gold).Shade(0.2f);
            p.Fill(Box(-36, -218, 78, 6, 3), Ink);
            return;
        }

        var wood = OnsenTouches.Cedar;
        p.Shadow(160);
        p.Fill(Box(-150, -220, 16, 220, 3) | Box(134, -220, 16, 220, 3), wood.Darker(0.2f));
        p.Fill(Box(-140, -230, 280, 200, 3), wood.Darker(0.05f)).Lines(Many(9, i => Line(-140 + i * 35, -230, -140 + i * 35, -30)), wood.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Box(-110, -80, 220, 14, 3) | Box(-100, -66, 12, 46, 2) | Box(88, -66, 12, 46, 2), Bark).Shade(0.2f);
        p.Fill(Box(-110, -130, 220, 12, 3), Bark);
        p.Fill(Oval(60, -60, 18, 14), d.Pick(OnsenTouches.Towels)).Model();
        var roof = Poly(-190, -220, 190, -250, 190, -270, -190, -240);
        p.Fill(roof, OnsenTouches.DarkTimber).Shade(0.2f);
        // The box trims the puff to between y -300 and -250, while the polygon starts from the
        // roof's own top edge, (-190, -240) to (190, -270), and lays a slanted layer 14 to 16
        // deep. If the roof's slope changes, this polygon must follow.
        p.Fill(Puff(0, -262, 190, 18, 10, d) & Box(-200, -300, 400, 50) | Poly(-190, -240, 190, -270, 190, -254, -190, -226), White).Shade(0.12f);
        p.Stroke(Line(-100, -220, -100, -190), Ink, 3);
        p.Fill(Svg("M-114-170Q-114-194-100-194Q-86-194-86-170Z"), Gold).Model();
        // Painted last so that it covers the feet of the posts and the bench legs, which stop at y
        // -20, inside this block.
        p.Fill(Box(-150, -40, 300, 40, 3), ((Colour)0x8E8A9C)).Shade(0.2f);
    }
}
