/*
 * Paints a see-through wire cage, solid rails over its top and bottom edges, then rope and float.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wire crab trap, its float on a rope, set on the dock boards.</summary>
internal sealed class BayouCrabTrap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wire = d.Pick(Lime.Darker(0.2f), Gold.Darker(0.2f), Steel.Darker(0.1f));
        p.Shadow(100);
        // Ten uprights 20 apart and six crossbars 22 apart fit the 180 by 110 box exactly; resize
        // them together.
        p.Fill(Box(-90, -110, 180, 110, 6), wire.Alpha(0.35f)).Lines(Many(10, i => BayouKit.Seg(-90 + i * 20, -110, -90 + i * 20, 0)) | Many(6, i => BayouKit.Seg(-90, -110 + i * 22, 90, -110 + i * 22)), wire, 3).Round(0.2f);
        p.Fill(Box(-90, -114, 180, 8, 3) | Box(-90, -6, 180, 8, 3), wire.Darker(0.3f));
        p.Stroke(Curve(80, -110, 120, -150, 140, -60), Straw.Darker(0.1f), 4);
        // Painted after the rope to cover its end.
        p.Fill(Oval(140, -50, 24, 18), d.Pick(Orange, Red, Gold)).With(Box(116, -54, 48, 8), White).Model();
    }
}
