/*
 * Draws each acorn through the local One method, which works in a frame of its own with the stalk
 * up and the tip at the origin. The nut colour is picked once, so a pair matches. In a pair, the
 * leaf and the smaller acorn are painted first and the full-size one laps over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An acorn as big as a barrel, in its scaly cap, alone or as a pair on a twig with an oak leaf.</summary>
internal sealed class Acorn(bool pair = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var nut = d.Pick(Wood, Wood.Mix(Gold, 0.3f), Wood.Mix(Green, 0.3f));
        p.Shadow(pair ? 110 : 70);
        if (pair)
        {
            p.Fill(Svg("M-20 0C-60-10-120-20-130-70C-110-60-120-100-90-110C-80-90-70-120-40-120C-40-90-20-100 0-60Z"), Green.Darker(0.1f)).Lines(Line(-10, -10, -100, -90), Forest, 3).Shade(0.3f);
            One(60, 0, -14, 0.8f);
        }

        One(pair ? -30 : 0, 0, d.Near(0, 8), 1);

        void One(float x, float y, float tilt, float scale)
        {
            using var at = p.At(x, y, tilt, scale);
            p.Fill(Svg("M-60-110C-64-40-30 0 0 0C30 0 64-40 60-110Z"), Down(nut.Lighter(0.2f), nut)).With(Circle(0, -4, 6), Bark).Shade(0.2f).Shine(0.1f, 0.5f);
            // The scales form three rows of eight: i % 8 sets x from -56 to 56, and i / 8 sets y
            // to -150, -132 or -114.
            p.Fill(Svg("M-70-104C-76-150-40-170 0-170C40-170 76-150 70-104Q0-90-70-104Z"), Bark.Mix(Straw, 0.3f))
                .With(Many(24, i => Svg("M-8 0Q0-10 8 0").Moved(-56 + i % 8 * 16, -150 + i / 8 * 18)), Bark.Darker(0.1f)).Shade(0.2f).Shine(0.05f);
            p.Fill(Box(-6, -194, 12, 28, 4).Turned(12, 0, -170), Bark).Round();
        }
    }
}
