/*
 * Paints a pelican from the feet up, each later piece covering the joint of the one before, with
 * the head parts placed in a frame of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The harbour's pet pelican, white and pink, standing tall with its great pouched beak.</summary>
internal sealed class IslandPelican : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // One tint, 5 to 20 per cent pink, is shared by body, neck and head so that they match; it
        // is distinct from the palette's White.
        var white = White.Mix(Pink, d.Between(0.05f, 0.2f));
        p.Shadow(70);
        p.Stroke("M-14-70L-16-4M14-70L18-4", Orange, 8);
        p.Fill(Svg("M-30 0L-16-8L2 0Z") | Svg("M4 0L18-8L36 0Z"), Orange);
        p.Fill(Svg("M-90-110C-70-160 30-170 50-120C60-70 20-50-20-56C-60-62-90-80-90-110Z"), white).With(Leaf(-90, -100, 20, -130, 20), Steel.Lighter(0.2f)).With(Leaf(-96, -94, -40, -80, 8), Ink.Lighter(0.2f)).Model();
        p.Fill(Curve(30, -130, 44, -190, 30, -240).Limb(30, 22, 26), white).Shade(0.2f);
        // The neck ends at (30, -240), inside the head's circle of radius 26 around this point, so
        // moving one means moving the other.
        using (p.At(36, -250))
        {
            p.Fill(Circle(0, 0, 26), white).Shade(0.2f);
            p.Fill(Puff(-10, -22, 16, 10, 5, d), Gold.Lighter(0.3f));
            p.Fill(Svg("M16-10L150 20L140 28Q60 70 16 20Z"), Orange.Mix(Pink, 0.4f)).With(Svg("M16-10L150 20L144 26L16 6Z"), Gold).Shade(0.2f);
            p.Eye(6, -6, 4);
        }
    }
}
