/*
 * Seats the walker on a rock in layers: leg, bandage and pack go down before the jacket, and the
 * raised arm and head go over it. Clothing colours are picked by dice, and the head has its own
 * origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A walker sitting on a rock with a bandaged ankle, waving cheerfully to the helicopter.</summary>
internal sealed class HappyHiker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var jacket = d.Pick(Blue, Teal, Violet, Green);
        p.Shadow(80);
        // The box cuts the puff off at y 0, giving the rock a level base.
        p.Fill(Puff(0, -30, 70, 34, 6, d) & Box(-80, -70, 160, 70), Slate.Lighter(0.1f)).Shade();
        p.Stroke(Line(-6, -70, 50, -64, 60, -10), Navy, 18);
        // The leg ends at (60, -10), inside this box, so the bandage must follow any change to the
        // foot.
        p.Fill(Box(46, -30, 28, 24, 8), White).Shade();
        // The pack reaches x -20, behind the jacket's back edge, so it has to be drawn first.
        p.Fill(Box(-60, -140, 40, 60, 10), d.Pick(Gold, BrigadeKit.Engine)).Shade();
        p.Fill(Svg("M-30-60Q-34-120-10-134H10Q30-120 26-60Z"), jacket).Shade(0.2f);
        p.Stroke(Line(10, -120, 50, -180), jacket.Lighter(0.1f), 14);
        p.Fill(Circle(52, -184, 8), d.Pick(BrigadeKit.Skins));
        using (p.At(0, -156))
        {
            p.Fill(Circle(0, 0, 20), d.Pick(BrigadeKit.Skins)).Lines("M5 10q5 4 10 0", Bark.Darker(), 1.8f).Shade(0.1f);
            p.Fill(Svg("M-20-4C-22-30 20-30 22-6Z"), d.Pick(BrigadeKit.Engine, Orange, Teal)).With(Circle(0, -26, 7), White);
            p.Eye(11, -2, 2.6f);
        }
    }
}
