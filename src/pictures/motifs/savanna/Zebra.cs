/*
 * Paints a zebra whose pose hangs on one neck curve, chosen by `grazing`. That curve shapes the
 * mane and the neck, spaces their stripes, and gives the point where the head is attached. Far
 * legs and mane go down before the body, and the head comes last in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A zebra, on the watch or grazing.</summary>
internal sealed class Zebra(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var neck = grazing ? Svg("M38-96Q76-92 92-54") : Svg("M38-98Q56-124 66-152");
        // Taken from the curve itself, so the head follows when the neck path is edited.
        var end = neck.Stations(2)[1];
        // Six strips 4 tall and 9 apart, starting at y = -60 to -15, shared by the far and near
        // legs.
        var bands = Many(6, i => Box(-90, -60 + i * 9, 180, 4));
        p.Shadow(78);
        p.Stroke("M-66-108Q-84-98-82-70", Ink, 4);
        p.Fill(Leaf(-82, -78, -86, -44, 13), Ink);
        p.Fill(Curve(-38, -84, -34, -58, -40, -38, -32, -4).Limb(28, 15, 9, 10) | Curve(26, -84, 24, -40, 18, -4).Limb(22, 12, 9, 10), Steel).With(bands, Ink).With(Box(-90, -8, 180, 12), Ink);
        // The mane is the neck curve shifted outwards; the body drawn next covers all but its
        // edge.
        p.Fill(neck.Moved(grazing ? 7 : -11, grazing ? -11 : -7).Limb(28, 30, 26), Ink).With(neck.Studded(8, _ => Box(-40, 0, 80, 2.5f)), Cream);
        var body = Svg("M-70-96C-70-128-30-122-8-118C20-120 58-130 60-92C60-66 30-60-4-60C-40-60-70-66-70-96Z")
            | Curve(-50, -94, -52, -62, -62, -38, -60, -4).Limb(40, 19, 10, 11) | Curve(42, -92, 42, -40, 44, -4).Limb(30, 14, 10, 11) | neck.Limb(46, 32, 26);
        // The intersection keeps leg bands to x from -90 to -42 and 30 to 56, leaving the belly
        // plain.
        p.Fill(body, White).With(Many(5, i => Leaf(26 - i * 13, -136, 24 - i * 10, -62, 9, -3)), Ink).With(Many(4, i => Leaf(-34, -96 + i * 10, -56 - i * 11, -136 + i * 22, 9, 3)), Ink)
            .With(bands & (Box(-90, -62, 48, 70) | Box(30, -62, 26, 70)), Ink).With(neck.Studded(6, _ => Leaf(-34, 0, 26, 0, 8)), Ink).With(Box(-90, -8, 150, 12), Ink).Shade(0.06f);
        using var head = p.At(end.X, end.Y, grazing ? 72 : 28);
        p.Fill(Leaf(-6, -8, -26, -30, 14), White).With(Leaf(-10, -12, -23, -27, 7), Ink);
        p.Fill(Line(0, 0, 36, 3).Limb(32, 26, 21), White).With(Many(3, i => Leaf(i * 9 - 3, 22, i * 7 + 12, i < 2 ? 0 : -16, 5)), Ink).With(Oval(42, 3, 13, 18), Ink).With(Circle(40, -1, 2), Steel).Shade(0.14f);
        p.Eye(5, -5, 3.6f);
    }
}
