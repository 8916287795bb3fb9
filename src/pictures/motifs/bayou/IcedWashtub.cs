/*
 * Stacks bottles, ice and tub in that order, so that the ice hides the lower parts of the bottles
 * and the tub wall hides the bottom of both. Five shuffled colours serve five bottles, so the loop
 * must not outrun the list.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tin washtub full of ice, bottles of pop and sweet tea standing up in it.</summary>
internal sealed class IcedWashtub : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        var colours = d.Shuffled(Orange, Red, Green, Gold, Azure);
        for (var i = 0; i < 5; i++)
        {
            var x = -60 + i * 30;
            p.Fill(Box(x - 8, -130 + i % 2 * 14, 16, 70, 6), colours[i].Alpha(0.9f)).With(Box(x - 8, -110 + i % 2 * 14, 16, 16), White).Round();
            // The cap shares the bottle's offset of 0 or 14, which keeps it overlapping the top by
            // 2.
            p.Fill(Box(x - 5, -140 + i % 2 * 14, 10, 12, 3), Steel);
        }

        p.Fill(Many(8, i => Box(-80 + i * 20, -80 - i % 2 * 6, 20, 18, 5)), Azure.Lighter(0.6f));
        p.Fill(Svg("M-96-80H96L80 0H-80Z"), Down(BayouKit.Tin.Lighter(0.2f), BayouKit.Tin.Darker(0.2f))).Lines(BayouKit.Seg(-90, -60, 90, -60) | BayouKit.Seg(-84, -24, 84, -24), BayouKit.Tin.Darker(0.3f), 4).Round();
        p.Stroke("M-96-70Q-116-60-100-46M96-70Q116-60 100-46", Ink.Lighter(0.3f), 5);
    }
}
