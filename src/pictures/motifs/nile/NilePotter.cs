/*
 * Draws the seated potter first, then the wheel and jar as a separate spinning part, then the
 * finished pots standing still. The wet jar and dry pots share one clay colour, lightened for the
 * dry ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A potter at the kick wheel, shaping a tall wet jar with both hands, a row of dry pots at his side.</summary>
internal sealed class NilePotter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (robe, clay) = (d.Pick(Azure.Lighter(0.2f), White, Lemon.Lighter(0.2f), Mint), d.Pick(NileKit.Henna, Brick, NileKit.Mudbrick));
        p.Shadow(150);
        p.Fill(Box(-150, -60, 80, 60, 6), Wood).Shade(0.2f);
        p.Fill(Svg("M-150-60Q-150-150-110-170Q-80-160-70-60Z") | Svg("M-80-70Q-20-80 20-40L10 0H-20L-30-40Q-60-40-80-50Z"), robe).Shade(0.2f);
        p.Fill(Box(-126, -186, 20, 20), NileKit.Skin);
        p.Fill(Circle(-112, -200, 20), NileKit.Skin).Shade(0.2f);
        p.Fill(Svg("M-134-204Q-132-230-110-230Q-88-230-90-206Z"), d.Pick(White, Coral, Gold));
        p.Eye(-102, -202, 2.6f);
        p.Fill(Curve(-100, -150, -50, -130, -10, -130).Limb(12, 10), NileKit.Skin);
        // What is drawn from here to the empty Part call belongs to the spinning piece. The point
        // (40, -60) is the centre of the wheel head and lies on the jar's axis, so shifting either
        // without it would make them wobble.
        p.Part(Movement.Spin, 40, -60);
        p.Fill(Box(30, -60, 20, 60) | Oval(40, -60, 60, 10) | Oval(40, -4, 70, 10), Wood.Darker(0.2f)).Shade(0.2f);
        p.Fill(Svg("M10-70Q-10-110 20-140Q30-150 24-170H56Q50-150 60-140Q90-110 70-70Z"), clay).Lines(Many(3, i => Line(14, -90 - i * 14, 66, -90 - i * 14)), clay.Darker(0.2f), 2).Round();
        p.Part();
        // Each pot's body is centred at -28 with a half-height of 28, which rests it on y = 0.
        p.Fill(Many(3, i => Oval(110 + i * 44, -28, 20, 28) | Box(104 + i * 44, -66, 12, 14, 3)), clay.Lighter(0.15f)).Model();
    }
}
