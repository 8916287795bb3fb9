/*
 * Paints the boat from the back forwards: funnel and steam, cabin, wheelhouse, awning and then the
 * hull, whose top edge covers the feet of the superstructure. The boat as a whole rocks, while the
 * steam has its own drift.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little river steamer with a striped awning, a wheelhouse and a tall funnel.</summary>
internal sealed class JungleRiverLaunch : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (hull, awning, stripe) = p.Dice.Pick((Red, Cream, Red), (Teal, Cream, Coral), (Navy, Lemon, Red), (Forest, Cream, Orange));
        p.Fill(Box(40, -200, 22, 90, 4), Ink.Mix(Slate, 0.3f)).With(Box(40, -190, 22, 12), stripe).Round();
        // The using block closes before the cabin is painted, so the drift applies to the steam
        // and not to the boat.
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(56, -226, 16) | Circle(74, -248, 20) | Circle(100, -266, 24), White.Alpha(0.7f));
        }

        p.Fill(Box(-90, -110, 130, 60, 4), Cream.Darker(0.05f)).With(Box(-90, -110, 130, 10), Wood).Shade(0.1f);
        for (var i = 0; i < 4; i++)
        {
            p.Window(Box(-80 + i * 31, -94, 20, 20, 8));
        }

        p.Fill(Box(44, -136, 58, 86, 6), Wood).With(Box(44, -136, 58, 12), Bark).Shade(0.14f);
        p.Window(Box(58, -120, 30, 26, 3));
        p.Stroke("M-96-110V-150M44-110V-150", Bark, 4);
        // The scallops are circles cut to their lower halves by the boxes. Their radius of 12.5
        // and spacing of 25 make neighbours just touch, from x = -100 to 50.
        p.Fill(Svg("M-112-150H60L48-170H-100Z") | Many(7, i => Circle(-100 + i * 25, -150, 12.5f) & Box(-114 + i * 25, -150, 28, 14)), awning)
            .With(Many(4, i => Box(-102 + i * 50, -170, 25, 34)), stripe).Shade(0.16f);
        p.Fill(Svg("M-130-54H128L116-20Q96 0 70 0H-96Q-120 0-130-54Z"), hull).With(Box(-140, -56, 280, 10), Cream).With(Box(-140, -30, 280, 4), Gold).Shade(0.18f);
        p.Fill(Circle(-40, -34, 10), White).With(Circle(-40, -34, 5), hull).With(Box(-51, -36, 22, 4), Red);
        p.Waterline(128);
    }
}
