/*
 * Paints a block of ice, then the animal inside a clip of the same outline, and at the end the
 * snow on top. The wool colour is picked once, and the leg, body, head and trunk shades derive
 * from it. Shapes inside the clip are mixed with Azure or made translucent, so a new one in plain
 * colour would look as if it lay in front of the ice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woolly mammoth calf asleep for ages in a block of blue ice, curled tusks and all.</summary>
internal sealed class ColdFrozenMammoth : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wool = d.Pick(Bark, Wood.Darker(0.15f), Brick.Mix(Bark, 0.5f));
        p.Shadow(130);
        var block = Poly(-130, 0, -136, -170, -100, -214, 90, -222, 132, -180, 128, 0).Rounded(14);
        p.Fill(block, Down(0xC8EBFB, 0x7FC3EA)).Shade(0.2f, 0.2f);
        using (p.Clip(block))
        {
            p.Fill(Many(4, i => Box(-96 + i * 52, -40, 26, 40, 10)), wool.Darker(0.2f).Mix(Azure, 0.3f));
            p.Fill("M-104-40C-110-130-60-168 0-166C50-168 84-150 96-120C120-120 130-90 124-60L110-40Z", wool.Mix(Azure, 0.25f))
                .Lines(Many(12, i => Line(-96 + i * 16, -120 + i % 3 * 10, -100 + i * 16, -44)), wool.Darker(0.25f).Mix(Azure, 0.25f), 3);
            p.Fill(Circle(60, -140, 34), wool.Mix(Azure, 0.2f)).With(Oval(44, -142, 14, 22), wool.Darker(0.2f).Mix(Azure, 0.25f));
            p.Stroke("M94-120C110-90 104-50 112-30", wool.Mix(Azure, 0.2f), 16);
            p.Stroke("M82-116C110-100 120-70 100-60Q90-56 92-70", Cream.Mix(Azure, 0.15f), 9);
            p.Fill(Oval(76, -146, 4, 2), Ink.Mix(Azure, 0.3f));
            p.Fill(Many(14, _ => Circle(d.Between(-120, 120), d.Between(-210, -10), d.Between(2, 6))), White.Alpha(0.5f));
            // The three slanted bands widen with i, from 70 to 130 at the top and from 30 to 50 at
            // the foot; the clip cuts off what passes the block's sides.
            p.Fill(Many(3, i => Poly(-130 + i * 40, -222, -60 + i * 70, -222, -140 + i * 60, 0, -170 + i * 50, 0)), White.Alpha(0.2f));
        }

        // Drawn once the clip has ended, since the puff rises to about y = -228, above the block.
        p.Fill(Puff(0, -216, 120, 12, 9, d), White).Shade(0.2f, 0.14f);
    }
}
