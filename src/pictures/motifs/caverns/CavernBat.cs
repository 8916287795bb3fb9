/*
 * Draws one of two quite different bats, and pose decides both the picture and the movement. Pose
 * 0 hangs from the origin and reaches down to y = 200, head lowest. Other poses fly with the body
 * centred on the origin, and are built from one side that is drawn twice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long-eared cave bat: hanging asleep wrapped in its wings, or out flying with wings swept or spread.</summary>
internal sealed class CavernBat(int pose = 0) : Motif
{
    public override Movement Movement => pose == 0 ? Movement.Sway : Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The type argument makes the number literals convert to Colour; without it they would be
        // inferred as int, which has no Darker or Lighter.
        var (fur, skin) = (d.Pick<Colour>(0x8A5E48, 0x6E4E5E, 0x9A7058), d.Pick<Colour>(0x4A3446, 0x5A3A3A, 0x3E3250));
        // The sleeping bat is complete in this branch, which returns before the flying parts are
        // drawn.
        if (pose == 0)
        {
            p.Stroke(Many(Line(-8, 0, -6, 14), Line(8, 0, 6, 14)), Ink, 4);
            p.Fill(Svg("M-34 14C-50 60-40 120 0 140C40 120 50 60 34 14C20 24-20 24-34 14Z"), skin).Lines(Curve(0, 20, -6, 80, 0, 130), fur.Darker(0.3f), 3).Shade(0.2f).Shine(0.08f, 0.3f);
            p.Fill(Oval(0, 150, 24, 22), fur).Shade(0.15f);
            p.Fill(Poly(-20, 164, -34, 200, -6, 170).Rounded(3) | Poly(20, 164, 34, 200, 6, 170).Rounded(3), fur.Darker(0.1f));
            p.Stroke(Curve(-10, 144, 0, 140, 10, 144), Ink, 3);
            return;
        }

        // Pose 1 has the wings swept up, and any other value except 0 gives the spread wings.
        var wing = pose == 1 ? Svg("M14-4C40-40 80-70 110-76C104-50 104-30 110-10C94-20 84-14 76-2C66-14 52-10 44 2C34-6 24-6 14 4Z") : Svg("M14-4C50-10 90-4 120 10C106 24 104 36 108 52C92 40 80 44 72 54C62 40 48 40 40 48C32 34 22 20 14 6Z");
        p.Both(() => p.Fill(wing, skin).Lines(Many(Curve(16, 0, 60, -10, 106, -40), Curve(18, 2, 60, 10, 74, 30)), fur.Darker(0.2f), 3).Shade(0.16f));
        p.Both(() => p.Fill(Svg("M6-26C4-60 20-80 30-72C30-56 24-40 18-24Z"), fur).With(Svg("M12-30C12-54 20-66 26-64C26-52 22-40 18-30Z"), Pink.Darker(0.1f)));
        p.Fill(Oval(0, 0, 26, 32), fur).With(Oval(0, 10, 14, 16), fur.Lighter(0.2f)).Model();
        p.Eye(-9, -8, 4);
        p.Eye(9, -8, 4);
        p.Fill(Oval(0, 2, 6, 4), Pink.Darker(0.2f));
    }
}
