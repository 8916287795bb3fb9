/*
 * Draws one beekeeper in one of four poses chosen by the constructor's number. The colours are
 * picked first and shared by every pose, then the switch draws the figure, its load and its gloved
 * hands. Veil, belt and three loose bees follow for all poses at the same places. Loads passed as
 * a held callback are painted when MeadowFigure calls it, so the hands, drawn after that call
 * returns, come later than the load they grip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beekeeper in suit, veil and gauntlets: holding up a frame of comb, puffing a smoker, lifting a skep to a swarm, or carrying a hive box.</summary>
internal sealed class HiveKeeper(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (suit, glove, hat) = (d.Pick(ApiaryTouches.Suit, 0xEDE6C4, 0xDCE6EE), d.Pick(Gold, Orange, Lemon.Darker(0.1f)), d.Pick(Straw.Darker(0.1f), ApiaryTouches.Suit, Lime.Lighter(0.3f)));
        var legs = suit.Darker(0.08f);
        p.Shadow(110);
        p.Part();
        switch (pose)
        {
            // In each pose the hands repeat the end points of the two arm curves, here -60,-190
            // and 120,-220, so moving an arm means moving its hand as well.
            case 1:
                p.MeadowFigure(suit, legs, glove, Curve(-40, -320, -70, -250, -60, -190), Curve(50, -320, 96, -270, 120, -220), held: () => Smoker(120, -150));
                p.MeadowHand(-60, -190, glove);
                p.MeadowHand(120, -220, glove);
                break;
            case 2:
                // No held callback here: the skep is painted after the whole figure, and the hands
                // after the skep, so they show against its lower rim at y -460.
                p.MeadowFigure(suit, legs, glove, Curve(-40, -320, -20, -400, 20, -470), Curve(50, -320, 90, -400, 100, -470));
                p.Fill(Svg("M-40-460C-44-540 6-600 60-600C114-600 164-540 160-460Z"), ApiaryTouches.Skep).Lines(Many(6, i => Line(-50, -470 - i * 22, 170, -470 - i * 22)), ApiaryTouches.Skep.Darker(0.3f), 4).Round();
                p.MeadowHand(20, -470, glove);
                p.MeadowHand(100, -470, glove);
                break;
            case 3:
                // This pose alone takes one more pick from the dice, before the loose bees take
                // theirs.
                var box = d.Pick(ApiaryTouches.HivePaints);
                p.MeadowFigure(suit, legs, glove, Curve(-40, -320, -20, -260, 20, -230), Curve(50, -320, 80, -260, 130, -230), held: () =>
                {
                    p.Fill(Box(-10, -300, 170, 90, 4), box).Lines(Line(10, -255, 140, -255), box.Darker(0.2f), 5).With(Box(55, -290, 60, 12, 6), box.Darker(0.35f)).Shade(0.16f);
                });
                p.MeadowHand(20, -230, glove);
                p.MeadowHand(130, -230, glove);
                break;
            // Pose 0 lands here, and so does any number other than 1, 2 or 3.
            default:
                p.MeadowFigure(suit, legs, glove, Curve(-40, -320, -10, -380, 40, -420), Curve(50, -320, 120, -380, 150, -420), held: () =>
                {
                    p.Fill(Box(20, -540, 150, 120, 4), Wood).With(Box(30, -530, 130, 100), ApiaryTouches.Comb).With(ApiaryTouches.Cells(new SKRect(30, -530, 160, -430), 10), ApiaryTouches.Honey).Shade(0.15f);
                    p.Fill(Box(6, -544, 178, 12, 4), Wood.Darker(0.2f));
                    p.MeadowBee(60, -500, 22, 10);
                    p.MeadowBee(120, -470, 22, -30);
                });
                p.MeadowHand(40, -420, glove);
                p.MeadowHand(150, -420, glove);
                break;
        }

        p.Part();
        p.KeeperVeil(8, -380, hat);
        p.Fill(Box(-54, -180, 108, 16, 4), suit.Darker(0.15f));
        for (var i = 0; i < 3; i++)
        {
            p.MeadowBee(d.Between(-120, 160), d.Between(-560, -300), 22, d.Near(0, 30));
        }

        void Smoker(float x, float y)
        {
            // The shapes below use the smoker's own coordinates, with 0,0 at the base of the can.
            // The placement lasts until the function returns, so the smoke is tilted and scaled
            // along with it.
            using var smoker = p.At(x, y, 10, 0.8f);
            p.Fill(Box(-26, -120, 52, 120, 8), Steel).Round();
            p.Fill(Poly(-26, -120, 26, -120, 12, -150, -6, -150).Rounded(4), Steel.Lighter(0.1f));
            p.Fill(Poly(-30, -110, -80, -90, -80, -20, -30, -10).Rounded(8), Bark.Lighter(0.1f)).Shade(0.2f);
            using (p.Finale(Movement.Drift))
            {
                p.Fill(Circle(14, -170, 14) | Circle(40, -196, 20) | Circle(70, -210, 24), White.Alpha(0.55f));
            }
        }
    }
}
