/*
 * Paints a winding stair of 22 steps, each turned 34 degrees further and raised 38 above the last.
 * Depth comes from painting order alone: far steps, then the column over them, then near steps
 * with their posts. The handrail and lamps follow, worked out from the same angles and heights as
 * the posts, so that they meet the post tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The enchanted library's spiral stair: wedge steps winding up a carved column, its banister twined with little lamps.</summary>
internal sealed class SpiralStair : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.2f), Wood.Darker(0.1f));
        var column = d.Pick(SpellTouches.Indigo.Lighter(0.15f), Teal.Darker(0.2f), Plum);
        p.Shadow(170);
        const int Steps = 22;
        const float Rise = 38, Reach = 200, Tilt = 0.32f;
        var steps = Enumerable.Range(0, Steps).Select(i => (I: i, A: i * 34f)).ToArray();
        // Angle 0 faces the viewer and 90 points right, while Tilt flattens the circle: At(0, 200,
        // 0) gives (0, 64) and At(90, 200, 0) gives (200, 0).
        float[] At(float angle, float radius, float y)
        {
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            return [sin * radius, y + cos * radius * Tilt];
        }

        void Tread(int i, float a)
        {
            var y = -i * Rise;
            var tread = Poly([.. At(a, 28, y), .. At(a, Reach, y), .. At(a + 34, Reach, y), .. At(a + 34, 28, y)]);
            var lit = MathF.Cos((a + 17) * MathF.PI / 180);
            p.Fill(tread.Moved(0, 12), wood.Darker(0.35f));
            p.Fill(tread.Rounded(3), lit > 0 ? wood.Lighter(0.15f) : wood.Darker(0.15f)).Shade(0.15f);
        }

        foreach (var (i, a) in steps.Where(s => MathF.Cos((s.A + 17) * MathF.PI / 180) <= 0))
        {
            Tread(i, a);
        }

        p.Fill(Box(-30, -Steps * Rise - 60, 60, Steps * Rise + 60, 6), column).With(Many(8, i => Box(-30, -i * 110 - 60, 60, 10)), Gold.Alpha(0.7f)).Round();
        p.Part();
        foreach (var (i, a) in steps.Where(s => MathF.Cos((s.A + 17) * MathF.PI / 180) > 0))
        {
            // The middle of step 11 is at 11 * 34 + 17 = 391 degrees, on the near side, so this
            // loop does reach it; another turn per step could leave it out and lose the break.
            if (i == 11)
            {
                p.Part();
            }

            Tread(i, a);
            var post = At(a + 17, Reach - 8, -i * Rise);
            p.Stroke(Line(post[0], post[1], post[0], post[1] - 86), SpellTouches.Brass.Darker(0.2f), 4);
        }

        var rail = steps.SelectMany(s => At(s.A + 17, Reach - 8, -s.I * Rise - 86)).ToArray();
        p.Stroke(Curve(rail), SpellTouches.Brass, 9);
        // The rail array holds x and y by turns, so step i is read at i * 2 and i * 2 + 1, and
        // each number here must stay below Steps.
        foreach (var i in new[] { 3, 9, 15, 20 })
        {
            p.Fill(Circle(rail[i * 2], rail[i * 2 + 1] - 12, 10), Down(Cream.Exact, Lamplight));
            p.Halo(rail[i * 2], rail[i * 2 + 1] - 12, 60);
        }

        p.Fill(Star(0, -Steps * Rise - 90, 30, 12), Gold).Shade(0.2f);
        p.Sparkle(90, -Steps * Rise - 120, 16);
    }
}
