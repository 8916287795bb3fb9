/*
 * Paints legs, body and head in that order, so the body hides the leg tops and the neck overlaps
 * the body. The two constructor flags act only on the head: grazing changes where it sits and how
 * it turns, while calf enlarges it and leaves out the antlers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A reindeer with branching antlers; grazing, it lowers its head to the snow.</summary>
internal sealed class PolarReindeer(bool grazing = false, bool calf = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood.Mix(Slate, 0.3f), Bark.Mix(Steel, 0.3f), Wood.Mix(Bark, 0.4f));
        p.Shadow(100);
        var legs = Curve(-60, -90, -70, -50, -64, 0).Limb(18, 10) | Curve(-36, -90, -40, -50, -30, 0).Limb(18, 10) | Line(50, -86, 46, 0).Limb(16, 9) | Line(70, -86, 76, 0).Limb(16, 9);
        // The hoof box spans the whole stance, including the gaps between the legs; only its
        // overlap with the legs should show.
        p.Fill(legs, coat.Darker(0.25f)).With(Box(-80, -12, 170, 12), Ink.Mix(Bark, 0.4f));
        p.Fill(Svg("M-86-110C-90-150-40-160 20-156C70-154 96-140 94-104C92-76 60-70 20-72H-50C-76-72-84-86-86-110Z"), coat)
            .With(Svg("M-86-100C-60-82 40-80 94-96V-70H-86Z"), Cream.Mix(coat, 0.3f)).With(Oval(-84, -124, 12, 10), Cream).Model();
        p.Part();
        // This frame lasts to the end of Draw, so the coordinates below are relative to the neck.
        // Grazing moves it from -140 to -100 and turns it by 60.
        using var head = p.At(80, grazing ? -100 : -140, grazing ? 60 : 0, calf ? 1.2f : 1);
        p.Fill(Svg("M-40 24C-30-30-6-70 16-82L44-70C40-30 26 10 20 40Z"), coat.Lighter(0.1f)).With(Svg("M-36 24C-24-10-10-36 0-44L26 0L20 40Z"), Cream.Mix(coat, 0.2f)).Shade(0.14f);
        p.Fill(Svg("M10-90C30-100 60-96 72-80C78-70 72-62 60-62L20-64C8-66 4-80 10-90Z"), coat.Lighter(0.1f)).With(Oval(70, -74, 6, 5), Ink).Shade(0.12f);
        p.Fill(Leaf(8, -86, -14, -100, 9), coat.Darker(0.2f));
        p.Eye(36, -82, 4);
        if (!calf)
        {
            var antler = Curve(16, -94, 0, -140, 24, -190, 10, -230) | Curve(4, -130, 40, -150, 56, -176) | Curve(16, -180, 50, -200, 60, -222) | Curve(0, -140, -30, -160, -34, -196);
            p.Stroke(antler, Straw.Mix(Bark, 0.35f), 8).Shade(0.2f);
        }
    }
}
