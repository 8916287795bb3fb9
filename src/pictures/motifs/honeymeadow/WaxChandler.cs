/*
 * Draws the candle maker at the bench when pose is 1 and lifting the rod for any other value. The
 * pose picks the arm curves, the tools and the hand positions, which must agree: each curve ends
 * where its hand is later drawn. The hands follow the tools so that they seem to grip them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The candle maker in a leather apron, lifting a rod of wicks dipped fresh from the wax, or trimming a candle at the bench.</summary>
internal sealed class WaxChandler(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shirt, apron, skin, hair) = (d.Pick(Blue, Coral, Forest.Lighter(0.2f), Plum.Lighter(0.2f)), d.Pick(Bark, Wood.Darker(0.2f)), d.Pick(MeadowFolk.Skins), d.Pick(MeadowFolk.Hairs));
        p.Shadow(110);
        var far = pose == 1 ? Curve(-40, -320, -10, -260, 60, -250) : Curve(-40, -320, 10, -400, 60, -430);
        // Raised, both arms end at y = -430, the height of the rod, at x = 60 and 160, within its
        // run from 30 to 200.
        var near = pose == 1 ? Curve(50, -320, 100, -270, 150, -250) : Curve(50, -320, 120, -390, 160, -430);
        p.MeadowFigure(shirt, Navy.Darker(0.1f), skin, far, near, held: () =>
        {
            p.Fill(Svg("M-40-290H40L56-60H-56Z"), apron).With(Box(-28, -220, 56, 40, 6), apron.Darker(0.2f)).Round(0.2f);
            p.Stroke("M-40-290Q0-330 40-290", apron, 6);
        });
        if (pose == 1)
        {
            p.Fill(Box(70, -290, 20, 150, 6), ApiaryTouches.Wax).Round();
            p.Stroke(Line(140, -260, 180, -240), Steel, 6).Round();
        }
        else
        {
            p.Stroke(Line(30, -430, 200, -430), Wood.Darker(0.2f), 10).Round();
            foreach (var x in new[] { 80f, 120f, 170f })
            {
                // The candle's top is at its own y = 0, so moving it to -428 hangs it from the
                // rod.
                p.Fill(Svg("M-9 0H9L7 150Q0 164-7 150Z").Moved(x, -428), ApiaryTouches.Wax.Mix(Cream, 0.2f)).Round();
            }
        }

        p.MeadowHand(pose == 1 ? 60 : 60, pose == 1 ? -250 : -430, skin);
        p.MeadowHand(pose == 1 ? 150 : 160, pose == 1 ? -250 : -430, skin);
        p.MeadowFace(8, -390, skin, hair, beard: d.Chance());
        p.Fill(Svg("M-44-408C-40-460 50-460 50-410H70Q70-420 50-424C40-466-40-470-48-410Z"), d.Pick(Red, Navy, Bark)).Shade(0.2f);
    }
}
