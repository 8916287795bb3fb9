/*
 * Draws a flowering cactus whose two arms and trunk all go through the local function Stem; the
 * trunk comes last and covers the arms' inner ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Saguaro : Motif
{
    public override void Draw(Pen p)
    {
        var (d, green, petal) = (p.Dice, p.Dice.Pick(Green, Forest.Lighter(0.12f), Teal, Lime.Darker(0.12f)), p.Dice.Pick(Pink, Coral, Lemon));
        p.Shadow(48);
        foreach (var side in new[] { -1, 1 })
        {
            // The arm's tip, y - tall, falls between -98 and -188, so it stays under the trunk's
            // top at -192.
            var (y, tall) = (-d.Between(54, 116), d.Between(44, 72));
            Stem(Line(side * 16, y, side * 48, y, side * 48, y - tall).Rounded(26), 25, side * 48, y - tall - 12);
            p.Part();
        }

        Stem(Line(0, 20, 0, -192), 37, 0, -210);

        void Stem(Shape spine, float width, float x, float top)
        {
            // The box ends at y 1, which cuts off flat the trunk whose spine starts at 20, below
            // the ground.
            p.Fill(spine.Thick(width) & Box(-99, -250, 198, 251), green).Lines(spine.Thick(width * 0.5f), green.Darker(0.22f), 1.6f).Lines(spine, green.Lighter(0.3f), 1.6f)
                .With(Grounds.Specks(d, SKRect.Inflate(spine.Bounds, 14, 8), 26, 0.9f), Cream).Shade(0.14f).Shine(0.06f);
            p.Fill(Many(5, i => Leaf(0, 2, 0, -14, 7).Turned(i * 32 - 64)).Moved(x, top), petal);
        }
    }
}
