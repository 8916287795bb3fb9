/*
 * Paints legs, tail plumes, body and neck in the figure's own coordinates, then moves to a head
 * frame for the crest, face, beak and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A secretary bird striding on long legs, its crest of quills up.</summary>
internal sealed class WarmSecretaryBird : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Stroke("M-10-100L-30 0M-34 0h16M6-100L20-50L12 0M6 0h16", Ink.Mix(Slate, 0.3f), 5);
        p.Fill(Leaf(-40, -120, -120, -60, 20) | Leaf(-40, -120, -110, -40, 12), Ink.Mix(Slate, 0.2f));
        p.Fill(Svg("M-50-120C-56-150-20-170 20-166C50-160 50-130 30-110C10-94-40-96-50-120Z"), Steel.Mix(Slate, 0.3f)).With(Leaf(-40, -120, 20, -120, 14), Ink.Mix(Slate, 0.2f)).Shade(0.12f).Shine(0.03f);
        p.Fill(Curve(24, -156, 30, -190, 40, -210).Limb(10, 8), Steel.Mix(Slate, 0.2f));
        // The frame starts just beyond the neck's end at (40, -210) and lasts until the method
        // returns.
        using var head = p.At(44, -216);
        // Quill tips step from (-40, -10) to (-60, 20); the head circle painted next covers their
        // roots.
        p.Fill(Many(6, i => Leaf(-6, -4, -40 - i * 4, -10 + i * 6, 4)), Ink.Mix(Slate, 0.2f));
        p.Fill(Circle(0, 0, 12), Steel.Mix(Slate, 0.2f)).With(Oval(4, 0, 9, 7), Orange).Shade(0.08f);
        p.Fill("M8-4Q22 0 18 10Q14 4 8 4Z", Slate.Darker(0.3f));
        p.Eye(3, -1, 2.6f);
    }
}
