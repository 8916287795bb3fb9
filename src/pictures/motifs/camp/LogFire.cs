/*
 * Paints crossed logs and a ring of stones, then flames in a pulsing part of their own, and sparks
 * last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LogFire : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Stroke("M-56-18L48-46M56-18L-48-46", Bark, 22);
        for (var i = 0; i < 6; i++)
        {
            // Min(i, 5 - i) runs 0, 1, 2, 2, 1, 0, so the middle stones sit lowest and the row
            // curves towards the viewer.
            p.Fill(Oval(i * 31 - 78, -14 + Math.Min(i, 5 - i) * 6, 19, 14), Slate.Lighter(i % 2 * 0.2f)).Model();
        }

        p.Part(Movement.Pulse, 0, -30);
        var flame = Svg("M0 0C-56 0-58-50-36-84Q-32-66-22-62C-28-104-6-118 4-150C12-116 34-104 30-72Q42-78 44-96C66-50 56 0 0 0Z");
        // Scaling comes before moving, so all three flames keep their base at y -26; the negative
        // width flips the middle one.
        p.Fill(flame.Moved(0, -26), Down(Coral.Exact, Orange.Exact)).With(flame.Scaled(-0.7f, 0.7f).Moved(0, -26), Gold.Exact).With(flame.Scaled(0.38f).Moved(0, -26), Cream.Exact);
        p.Halo(0, -60, 190);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(9, i => Star(p.Dice.Near(0, 46), -150 - i * 12, 5, 1.6f, 4)), Lamplight);
        }
    }
}
