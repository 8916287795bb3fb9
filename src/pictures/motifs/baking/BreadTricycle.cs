/*
 * Shows the tricycle from the side, with one wheel behind the frame and one in front. The local
 * Wheel function draws both and takes the pen and frame colour from Draw. Box and bread follow,
 * the loaves after the box so that they overlap its rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The baker's delivery tricycle, its box before the handlebars heaped with the morning's bread.</summary>
internal sealed class BreadTricycle : Motif
{
    public override void Draw(Pen p)
    {
        var (frame, box) = (p.Dice.Pick(Red, Teal, Navy, Forest), p.Dice.Pick(Cream, Straw.Lighter(0.2f), Pink.Lighter(0.3f)));
        p.Shadow(120);
        Wheel(-70);
        p.Stroke("M-70-32L-20-58L20-32M-20-58L-30-92M20-32L90-32M-20-58L40-58", frame, 6);
        p.Fill(Oval(-30, -96, 18, 6), Bark).Shade(0.2f);
        p.Stroke("M24-58L14-116M2-118H30", frame, 6);
        p.Fill(Oval(2, -118, 8, 5), Ink);
        Wheel(90);

        p.Part();
        p.Fill(Box(38, -104, 100, 54, 6), box.Mix(frame, 0.08f)).With(Box(48, -94, 80, 34, 4), frame)
            .With(Oval(88, -77, 26, 12), Cream).Lines(Leaf(76, -76, 100, -78, 5), Wood, 2.5f).Cast(Box(38, -104, 100, 8));
        p.Fill(Oval(60, -112, 24, 14), Wood).Lines("M48-114l6-6M60-116l6-6M72-114l6-6", Straw, 2.5f).Model();
        p.Fill(Oval(108, -114, 26, 15), Wood.Mix(Bark, 0.25f)).Lines("M92-118q8 6 18 0M100-110q8 6 18 0", Straw, 2).Model();
        // Only the long loaf is tilted; the block closes before the ring loaf is placed.
        using (p.At(84, -118, -24))
        {
            p.Fill(Box(-6, -60, 16, 64, 8), Straw.Mix(Wood, 0.45f)).Lines("M-6-44l16-6M-6-28l16-6M-6-12l16-6", Straw.Lighter(0.3f), 2).Round();
        }

        p.Fill(Circle(128, -124, 12) - Circle(128, -124, 5), Gold.Mix(Wood, 0.3f)).Model();

        void Wheel(float x)
        {
            // Subtracting the inner circle leaves a tyre 7 thick, so the background shows between
            // the spokes.
            p.Fill(Circle(x, -32, 32) - Circle(x, -32, 25), Ink).Shine(0.06f, 0.2f);
            // Six full diameters, 30 apart, make twelve spokes. They are turned about the origin
            // and only then moved to the hub.
            p.Stroke(Many(6, i => Line(0, -25, 0, 25).Turned(i * 30)).Moved(x, -32), Steel, 1.6f);
            p.Fill(Circle(x, -32, 5), frame);
        }
    }
}
