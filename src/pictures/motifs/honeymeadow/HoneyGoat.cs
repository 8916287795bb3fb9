/*
 * Layers a goat over its rock, using a single picked coat colour in darker shades for the legs,
 * beard and hair strokes. The body is filled after the legs, hiding their square tops, and the
 * horn, eye and bell are added last so that nothing covers them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy mountain goat with curled horns and a bell, standing on a rock.</summary>
internal sealed class HoneyGoat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(White.Mix(Straw, 0.2f), Bark.Lighter(0.2f), Slate.Lighter(0.1f), Ink.Lighter(0.2f));
        p.Shadow(90);
        p.Fill(Blob(-110, 0, -90, -40, 0, -50, 100, -40, 120, 0), Slate.Lighter(0.25f)).Model();
        // The outer legs end at -30 and the inner pair at -40, which sets the hooves against the
        // uneven top of the rock.
        p.Fill(Box(-80, -140, 20, 110, 6) | Box(-50, -140, 20, 100, 6) | Box(50, -140, 20, 100, 6) | Box(76, -140, 20, 110, 6), coat.Darker(0.2f));
        p.Fill(Svg("M-100-130C-100-190-40-200 20-196C80-192 110-180 110-130Q100-100 80-96Q0-90-90-100Q-100-110-100-130Z"), coat).Lines(Many(6, i => Line(-80 + i * 30, -170, -70 + i * 30, -100)), coat.Darker(0.15f), 4).Shade(0.16f);
        p.Fill(Svg("M80-180C90-230 120-260 150-250C170-244 176-220 164-196L150-170Q130-150 110-160Z"), coat).Shade(0.15f);
        p.Fill(Svg("M150-176Q160-140 140-120L130-150Z"), coat.Darker(0.1f));
        p.Stroke(Svg("M120-250C100-300 60-300 60-260C60-236 90-236 96-254"), Bark.Lighter(0.1f), 12).Round();
        p.Eye(140, -222, 4.5f);
        p.Fill(Svg("M100-150L120-150L116-120H104Z"), HomeDetails.Brass).Model();
    }
}
