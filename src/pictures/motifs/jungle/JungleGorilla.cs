/*
 * Builds the seated gorilla from back to front: feet, torso with its pale back, both arms, the
 * celery, and finally the head in its own placement. The young flag changes only tones and head
 * size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A silverback gorilla sitting among the ferns, a stem of wild celery in one hand.</summary>
internal sealed class JungleGorilla(bool young = false) : Motif
{
    public override void Draw(Pen p)
    {
        // A young animal gets lighter fur and less contrast on the back, 0.1 instead of 0.2, so
        // the silver saddle is fainter.
        var fur = Bark.Darker(young ? 0.45f : 0.55f).Mix(Slate, 0.25f);
        var back = fur.Lighter(young ? 0.1f : 0.2f);
        p.Shadow(104);
        p.Fill(Oval(-70, -14, 36, 16) | Oval(30, -12, 40, 14), fur.Darker(0.2f)).With(Oval(38, -10, 26, 8), Slate.Darker(0.3f));
        p.Fill(Svg("M-84-24C-100-90-70-150-10-166C40-176 80-140 80-84C80-40 56-4 10-2H-60C-74-2-82-12-84-24Z"), fur)
            .With(Svg("M-90-50C-96-100-70-140-34-156C-52-124-58-90-74-44Z"), back)
            .With(Oval(30, -90, 34, 44), Slate.Darker(0.45f).Mix(Bark, 0.3f))
            .Lines(Many(12, i => Svg("M0 0q-4 10-1 18").Moved(-80 + i * 13, -150 + i % 3 * 30)), fur.Lighter(0.12f), 2).Shade(0.16f).Shine(0.03f, 0.12f);
        p.Part();
        p.Fill(Curve(40, -130, 104, -100, 90, -8).Limb(40, 32, 26) | Oval(90, -8, 24, 12), fur.Lighter(0.05f)).With(Oval(94, -6, 16, 6), Slate.Darker(0.3f)).Shade(0.14f);
        // The arm, stalk and hand must keep this order: the stalk passes over the forearm, and the
        // hand at (60, -98) then covers the stalk so that it looks gripped.
        p.Fill(Curve(-10, -120, 20, -80, 56, -96).Limb(30, 24, 22), fur.Darker(0.05f)).Shade(0.1f);
        p.Fill(Line(60, -80, 72, -190).Limb(7, 5), Lime.Darker(0.2f)).With(Line(60, -80, 72, -190).Limb(2, 1.4f), Lime.Lighter(0.3f));
        // Three leaves spring from near the stalk's top, with tips at x 38, 72 and 106.
        p.Fill(Many(3, i => Leaf(72, -180, 72 + (i - 1) * 34, -226, 18)), Lime).Shade(0.2f);
        p.Fill(Oval(60, -98, 14, 12), Slate.Darker(0.3f));
        p.Part();
        // From here to the end coordinates are relative to the head, so the face tilts and scales
        // with it; a young head is 1.15 times the size. Painting it last lets it overlap the
        // shoulders.
        using var head = p.At(26, -170, p.Dice.Near(0, 6), young ? 1.15f : 1);
        p.Fill(Svg("M-40 0C-44-40-20-66 4-70C30-66 44-40 40 0C36 24 20 34 0 34C-22 34-38 22-40 0Z"), fur).Shade(0.1f);
        p.Fill(Oval(4, 8, 30, 24), Ink.Mix(Bark, 0.2f)).With(Oval(4, 16, 20, 12), Ink.Mix(Bark, 0.35f)).Lines("M-6 24Q4 28 14 24", Ink.Darker(), 2).Shade(0.08f);
        p.Fill(Box(-26, -14, 60, 8, 4), Ink.Darker(0.2f));
        p.Fill(Circle(0, 14, 2.4f) | Circle(9, 14, 2.4f), Ink.Darker());
        // The white glints sit 1 right of and 1 above each pupil's centre, lighting both eyes from
        // the same side.
        p.Fill(Circle(-10, -3, 4.2f) | Circle(18, -3, 4.2f), Wood).With(Circle(-10, -3, 2.4f) | Circle(18, -3, 2.4f), Ink.Darker()).With(Circle(-9, -4, 1) | Circle(19, -4, 1), White.Exact);
    }
}
