/*
 * Draws one pigeon in either of two poses, chosen by the constructor flag. Both poses share the
 * same shapes; the settled one leaves out the legs and moves the bird down. The shadow stays put
 * in both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump city pigeon with a sheen on its neck, strutting or puffed up and settled.</summary>
internal sealed class RooftopPigeon(bool settled = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, sheen) = d.Pick((Slate.Lighter(0.2f), Teal), (Steel.Darker(0.25f), Violet), (Bark.Lighter(0.3f), Green), (White, Mint));
        p.Shadow(60);
        if (!settled)
        {
            p.Stroke("M-4 0L-8-24M12 0L8-24", Coral, 5);
        }

        // Positive y is down, so 10 lowers the bird: the belly goes from -20 to -10. Each part
        // below must add this value, or it would come apart from the rest when settled.
        var lift = settled ? 10f : 0;
        p.Fill(Svg("M-70-40L-100-30L-96-50Z").Moved(0, lift), body.Darker(0.3f));
        p.Fill(Svg("M-80-44C-70-80 0-90 30-70C50-50 40-20 10-20H-40C-60-20-76-30-80-44Z").Moved(0, lift), body).With(Svg("M-40-60C-20-54 0-56 10-60C0-40-20-36-40-60Z").Moved(0, lift), body.Darker(0.15f)).Lines(Svg("M-50-50q10 8 20 0M-30-44q10 8 20 0").Moved(0, lift), Ink.Alpha(0.5f), 3).Shade(0.14f);
        p.Fill(Svg("M10-70C20-90 40-106 50-100C60-94 56-74 40-60Z").Moved(0, lift), sheen.Mix(body, 0.4f));
        p.Fill(Circle(48, -100 + lift, 16), body);
        p.Fill(Svg("M62-102L76-96L62-94Z").Moved(0, lift), Ink);
        p.Eye(52, -104 + lift, 3.5f);
    }
}
