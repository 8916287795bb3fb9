/*
 * Paints the house from the wall outwards: boards, chimney, roof, door, window and flowers, each
 * laid over what came before. All of it shares one set of coordinates, with the ground at y = 0
 * and the ridge at -480.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden playhouse at the bottom of the garden: a red roof, a round-topped door ajar, a window box of flowers and a little chimney.</summary>
internal sealed class PlayWendyHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, roof) = (d.Pick(Mint, Azure.Lighter(0.2f), Lemon, Pink), d.Pick(Red, Coral, Blue));
        p.Shadow(220);
        p.Fill(Box(-200, -300, 400, 300, 4), paint).With(Many(10, i => Box(-200, -290 + i * 30, 400, 3)), paint.Darker(0.12f)).Shade(0.2f);
        p.Fill(Box(120, -500, 44, 120, 4), Brick).With(Box(114, -510, 56, 16, 4), Brick.Darker(0.2f)).Shade(0.2f);
        // The roof's foot at -290 overlaps the wall top at -300 by 10, so no gap shows under the
        // eaves.
        p.Fill(Poly(-240, -290, 0, -480, 240, -290), roof).With(Many(4, i => Line(-200 + i * 20, -290 - i * 40 + 0, 200 - i * 20, -290 - i * 40).Thick(6)), roof.Darker(0.15f)).Shade(0.2f);
        p.Fill(Arch(-150, -210, 110, 210), Wood.Darker(0.1f)).With(Circle(-60, -100, 8), Gold).Shade(0.2f);
        // The bars cross at (80, -175), the middle of a pane that spans 22 to 138 and -220 to
        // -130; resizing the pane means moving them too.
        p.Fill(Box(10, -230, 140, 110, 6), Cream).With(Box(22, -220, 116, 90, 4), Azure.Lighter(0.3f)).Lines(Line(80, -220, 80, -130) | Line(22, -175, 138, -175), Cream, 8);
        p.Fill(Box(0, -124, 160, 30, 6), Wood).Shade(0.2f);
        // Drawn after the box so the blooms hang over its top edge at -124. Seven circles from 14
        // to 146 with radius 13 cover 1 to 159, just within the box's 0 to 160.
        p.Fill(Many(7, i => Circle(14 + i * 22, -130, 13)), d.Pick(Coral, Pink, Gold, Violet)).Shade(0.15f);
        p.Fill(Circle(0, -360, 30), Cream).With(Circle(0, -360, 22), Azure.Lighter(0.2f)).Shade(0.2f);
    }
}
