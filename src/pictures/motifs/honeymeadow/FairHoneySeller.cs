/*
 * Paints the honey seller from the shadow up: figure with apron, far hand, goods, near hand, face
 * and lastly the scarf. The pose given at construction chooses the goods: 1 is the dipper, any
 * other number the jar. It also chooses the near arm, so the arm, the hand and what it holds must
 * agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The honey seller in a striped apron and headscarf: holding out a jar, or tipping a dipper to let a customer taste.</summary>
internal sealed class FairHoneySeller(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (dress, apron, scarf, skin) = (d.Pick(Teal, Blue, Plum, Forest), d.Pick(Gold, Coral, Lemon), d.Pick(Red, Coral, Violet), d.Pick(MeadowFolk.Skins));
        p.Shadow(100);
        // The curve's last point is where the near hand is painted further down, (150, -340) or
        // (160, -290); move both together.
        var near = pose == 1 ? Curve(50, -320, 110, -300, 150, -340) : Curve(50, -320, 110, -290, 160, -290);
        p.MeadowFigure(dress, dress.Darker(0.2f), skin, Curve(-40, -320, -64, -250, -40, -200), near, skirt: true, held: () =>
        {
            p.Fill(Svg("M-46-300H46L60-40H-60Z"), apron).With(Many(5, i => Box(-60 + i * 26, -300, 10, 270)), White.Alpha(0.45f)).With(Box(-30, -200, 60, 40, 6), apron.Darker(0.15f)).Round(0.2f);
        });
        p.MeadowHand(-40, -200, skin);
        if (pose == 1)
        {
            p.Stroke(Line(150, -340, 210, -400), Wood, 10).Round();
            // Turning all the pieces about the dipper's centre, (216, -408), tilts them as one.
            p.Fill(Oval(216, -408, 20, 14).Turned(-45, 216, -408) | Box(200, -420, 30, 26, 8).Turned(-45, 216, -408), Wood).Lines(Many(3, i => Line(200, -412 + i * 8, 232, -412 + i * 8).Turned(-45, 216, -408)), Wood.Darker(0.3f), 3);
            p.Fill(ApiaryTouches.Drips(206, 226, -396, 2, d), ApiaryTouches.Honey);
        }
        else
        {
            p.Fill(Box(150, -360, 70, 80, 22), ApiaryTouches.Honey).Lines("M166-350V-296", White.Alpha(0.5f), 6).Round(0.3f);
            p.Fill(Box(146, -380, 78, 24, 8), Red).With(Many(3, i => Box(150 + i * 26, -380, 13, 24)), White.Alpha(0.6f));
        }

        p.MeadowHand(pose == 1 ? 150 : 160, pose == 1 ? -340 : -290, skin);
        p.MeadowFace(8, -390, skin, d.Pick(MeadowFolk.Hairs));
        p.Fill(Svg("M-48-420C-50-470 50-480 52-420L60-380Q30-430-40-420L-70-370Z"), scarf).With(Many(5, i => Circle(-30 + i * 18, -430 - i % 2 * 10, 4)), White).Shade(0.2f);
    }
}
