/*
 * Draws the tracks, body and cab, then the arm as a second part: boom to the elbow, stick to the
 * wrist, bucket hung at the wrist. One choice, up or down, sets both joints, the bucket's angle
 * and whether it holds earth. The joints are shared by every piece of the arm, so a new pose needs
 * only new points and a new angle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crawler digger with its arm out, 230 long; the bucket may be scooping or held up full.</summary>
internal sealed class Excavator(bool? raised = null) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Crew.Plant, Crew.Plant, Orange, Crew.Plant.Mix(Orange, 0.4f));
        // A null leaves the pose to the dice; true or false fixes it and skips that roll.
        var up = raised ?? d.Chance();
        p.Shadow(104);
        p.Crawler(-92, 70, 34);
        p.Fill(Box(-60, -46, 96, 12, 3), Slate);
        p.Fill("M-98-50H28V-78H-60L-70-92H-98Z", paint).With(Box(-98, -58, 126, 8), Ink.Alpha(0.25f)).Lines(Many(4, i => Line(-92 + i * 8, -86, -92 + i * 8, -66)), paint.Darker(0.3f), 2.2f).Shade(0.18f).Shine(0.06f);
        p.Fill("M-50-78V-150Q-50-156-44-156H-6Q4-156 8-146L22-94V-78Z", paint).Shade(0.12f);
        p.CabWindow(Svg("M-42-146H-8L8-96H-42Z"), -22, -118, 0.5f);
        p.Stroke(Line(-46, -96, 20, -96), paint.Darker(0.2f), 3);
        p.Beacon(-30, -156);
        p.Fill(Box(-92, -108, 8, 20, 2), Ink).With(Box(-92, -108, 8, 4), Steel);

        p.Part();
        // Raised, the wrist is at y -128; lowered, at -52, which brings the bucket down to about
        // ground level.
        var (elbow, wrist) = up ? (new SKPoint(104, -196), new SKPoint(170, -128)) : (new SKPoint(96, -170), new SKPoint(150, -52));
        p.Stroke(Line(14, -88, 66, -150), Steel.Lighter(0.2f), 6).Lines(Line(14, -88, 40, -120), Ink.Alpha(0.5f), 7);
        // The boom narrows to 24 at the elbow, where the stick begins at 24, so the two join
        // without a step.
        p.Fill(Curve(16, -76, 40, -150, elbow.X, elbow.Y).Limb(36, 30, 24), paint).Shade(0.2f).Shine(0.08f);
        p.Fill(Line(elbow.X, elbow.Y, wrist.X, wrist.Y).Limb(24, 16), paint.Darker(0.08f)).Shade(0.2f);
        p.Stroke(Line(elbow.X - 26, elbow.Y + 10, wrist.X - 8, wrist.Y - 18), Steel.Lighter(0.2f), 4);
        p.Fill(Circle(elbow.X, elbow.Y, 8) | Circle(wrist.X, wrist.Y, 7), Slate).With(Circle(elbow.X, elbow.Y, 3) | Circle(wrist.X, wrist.Y, 3), Ink);
        using (p.At(wrist.X, wrist.Y, up ? -40 : 10))
        {
            if (up)
            {
                // The earth goes in before the bucket, which then covers its lower part and leaves
                // the heap showing above the rim.
                p.Fill(Puff(14, -10, 26, 12, 6, d), d.Pick(Wood, Bark.Lighter(0.2f), Straw.Darker(0.1f))).Model();
            }

            p.Fill("M-10-6H24Q34 22 20 40L-6 48L-2 38L10 30Q-4 18-10-6Z", paint.Darker(0.15f)).With(Many(4, i => Poly(-6 + i * 7, 48 - i * 3, -2 + i * 7, 44 - i * 3, -4 + i * 7, 56 - i * 3)), Steel).Shade(0.3f);
            p.Fill(Many(4, i => Poly(-8 + i * 6, 44 - i * 3, -1 + i * 6, 41 - i * 3, -6 + i * 6, 54 - i * 3).Rounded(1)), Steel.Lighter(0.1f));
        }

    }
}
