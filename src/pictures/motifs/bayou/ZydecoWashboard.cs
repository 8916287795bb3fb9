/*
 * Dresses the player in layers: legs, dress, washboard, sleeves, hands and spoons, then the face
 * with the bandana over it. Sleeves come after the washboard so that the arms cross in front of
 * it. Two sparks are added in the twinkling finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A zydeco player in a bright dress, scraping a tin washboard vest with spoons, a bandana in her hair.</summary>
internal sealed class ZydecoWashboard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, dress, scarf) = (d.Pick(BayouKit.Skins), d.Pick(Coral, Violet, Gold, Green), d.Pick(Red, Teal, Pink, Blue));
        p.Shadow(60);
        p.StandingLegs(-60, skin, Bark.Darker(0.2f), 12);
        p.Fill(Svg("M-30-200H30L64-56Q0-40-64-56Z"), dress).With(Many(5, i => Circle(-40 + i * 20, -70, 5)), White.Alpha(0.8f)).Shade(0.18f).Shine(0.05f);
        // Nine ridges 9 apart run from -186 to -114, inside the board's -196 to -110.
        p.Fill(Svg("M-30-196H30L34-110H-34Z"), BayouKit.Tin).Lines(Many(9, i => Line(-28, -186 + i * 9, 28, -186 + i * 9)), BayouKit.Tin.Darker(0.3f), 3).Round(0.5f);
        p.Stroke("M-26-190Q-50-150-10-140M26-190Q50-170 20-160", dress, 14);
        p.Fill(Circle(-8, -142, 8) | Circle(18, -160, 8), skin);
        // Each spoon starts at the centre of a hand, so move the two together.
        p.Stroke(BayouKit.Seg(-6, -142, 24, -126) | BayouKit.Seg(18, -160, 44, -150), Steel.Lighter(0.2f), 4);
        p.BayouFace(0, -230, skin);
        p.Fill(Svg("M-30-240Q-30-270 0-272Q30-270 30-240Q0-254-30-240Z"), scarf).With(Many(4, i => Circle(-18 + i * 12, -256, 3)), White).Shade(0.2f);
        p.Fill(Leaf(28, -250, 50, -270, 8) | Leaf(28, -250, 54, -240, 8), scarf.Darker(0.1f));
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(60, -180, 12, 3, 4) | Star(-56, -200, 9, 2, 4), Lemon.Exact);
        }
    }
}
