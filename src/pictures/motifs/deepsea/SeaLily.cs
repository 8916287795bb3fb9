/*
 * Raises a stalk with a random lean, then after Part opens eight feathered arms from its top and
 * covers their roots with a round cup. The lean places stalk, arms and cup, so they stay joined.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A feather star on a tall stalk, its arms spread like a lily opening in the current.</summary>
internal sealed class SeaLily : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick<Colour>(0xF2D060, 0xF08A6A, 0xE8A0E0, 0x9FE0D0);
        var lean = d.Near(0, 20);
        var stalk = new Backbone(0, 0, lean * 0.3f, -50, lean * 0.7f, -110, lean, -160);
        p.Fill(Oval(0, 0, 20, 6), colour.Darker(0.35f));
        p.Fill(stalk.Flesh(10, 8, 7), colour.Darker(0.25f)).With(Many(14, i => stalk.Carry(Box(-7, -1, 14, 3), i / 14f)), colour.Lighter(0.4f).Alpha(0.6f));
        p.Part();
        for (var i = 0; i < 8; i++)
        {
            // The arms span -80 to 80 degrees. The float 160f keeps the division from truncating,
            // so i = 1 gives about -57.1.
            var turn = -80 + i * 160f / 7;
            var mid = Polar(lean, -170, 50, turn);
            // The tip turns a further 30 degrees outward, so the outermost arms end at -110 and
            // 110 and droop. With eight arms no turn is zero; the middle two are about -11.4 and
            // 11.4.
            var tip = Polar(lean, -170, 90, turn + (turn < 0 ? -30 : 30));
            var arm = new Backbone(lean, -166, mid[0], mid[1], tip[0], tip[1]);
            p.Fill(arm.Flesh(9, 7, 3), colour).With(Many(9, k => arm.Carry(Leaf(0, 0, 14, -10, 3) | Leaf(0, 0, -14, -10, 3), 0.12f + k * 0.1f)), colour.Lighter(0.3f)).Shade(0.2f, 0.18f);
        }

        p.Fill(Circle(lean, -166, 14), colour.Darker(0.1f)).Model();
    }
}
