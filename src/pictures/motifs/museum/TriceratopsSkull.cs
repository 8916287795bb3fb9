/*
 * Layers the skull back to front on its plinth: frill, face, horns, then beak, so that the horns
 * cross both frill and face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The skull of a three-horned dinosaur with its great bony frill, on a low stand.</summary>
internal sealed class TriceratopsSkull : Motif
{
    public override void Draw(Pen p)
    {
        var bone = Exhibits.Bone.Darker(0.05f);
        p.Shadow(110);
        Exhibits.Plinth(p, 100, 40, Exhibits.Mahogany);
        var frill = Svg("M-96-60C-130-120-110-240-40-260C10-270 50-230 60-180L40-60Z");
        // The six knobs climb the frill's back edge, from (-120, -90) at i = 0 to (-90, -240) at i
        // = 5, and must be moved with that outline.
        p.Fill(frill, bone.Darker(0.1f)).With(Many(6, i => Circle(-120 + i * 6, -90 - i * 30, 12)), Exhibits.Fossil).With(Circle(-50, -200, 22) | Circle(-30, -130, 18), Exhibits.Fossil.Darker(0.2f)).Shade(0.3f);
        p.Fill(Svg("M-20-60C-20-140 60-170 110-140L150-90C156-70 140-54 120-54H-10Z"), bone).With(Circle(40, -120, 14), Exhibits.Fossil.Darker(0.3f)).Shade(0.25f).Shine(0.1f);
        p.Fill(Leaf(30, -150, 120, -260, 18, -8) | Leaf(-6, -150, 60, -264, 16, -10) | Leaf(120, -130, 150, -170, 12), bone.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Poly(130, -80, 172, -72, 136, -54), bone.Darker(0.15f));
    }
}
