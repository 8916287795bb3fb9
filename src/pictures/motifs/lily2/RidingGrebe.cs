/*
 * Paints the mother and then the chick from fixed shapes and colours, with no dice, so a variation
 * would have to be added here. Her body comes before the neck, and the crest and ruff before the
 * bill and eye. The chick follows so that it sits in front of her back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great crested grebe, ruff and crest raised, with a striped chick riding on her back.</summary>
internal sealed class RidingGrebe : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill("M-96-30C-80-64-20-66 20-56Q50-40 52 0H-60Q-94-10-96-30Z", Down(Bark.Mix(Slate, 0.4f), Bark.Darker(0.2f)))
            .With(Svg("M-40-6Q10-26 52-4V0H-40Z"), White.Darker(0.05f)).Shade(0.2f);
        p.Fill("M20-50C28-80 24-118 30-140C34-160 60-162 66-146Q68-120 52-90Q48-62 50-40Z", Cream)
            .With(Svg("M20-50C28-80 24-110 28-126Q40-100 30-46Z"), Bark.Mix(Slate, 0.5f)).Shade(0.16f);
        p.Fill("M34-144C28-172 44-184 52-172L46-150ZM56-150C62-176 80-176 76-160L66-146Z", Ink.Lighter(0.1f));
        p.Fill("M28-130C10-120 14-96 34-100ZM70-132C86-120 80-98 62-104Z", Orange.Mix(Brick, 0.4f)).With(Svg("M28-130C18-124 20-110 30-108Z"), Ink.Alpha(0.6f));
        p.Fill("M64-148L108-142L64-136Z", Pink.Mix(Brick, 0.4f));
        p.Eye(56, -148, 4);
        p.Fill(Circle(56, -148, 1.5f), Red);
        p.Part();
        // The chick's oval reaches down to y = -46, below the line of her back, which settles it
        // into the plumage.
        p.Fill(Oval(-40, -66, 30, 20), Cream.Mix(Slate, 0.3f))
            .Lines(Many(4, i => Line(-64 + i * 14, -82, -60 + i * 14, -50)), Ink.Alpha(0.7f), 4).Shade(0.2f);
        p.Fill(Circle(-8, -86, 16), Cream.Mix(Slate, 0.2f)).Lines("M-20-96L-2-82M-14-100L4-88", Ink, 3).Model();
        p.Fill("M6-90L22-86L6-82Z", Pink);
        p.Eye(-2, -90, 3);
        p.Waterline(102);
    }
}
