namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted crate of picked grapes, stencilled with the estate's mark, a second one stacked askew on top.</summary>
internal sealed class GrapeCrate(bool stacked = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        Crate(0, 0, 0, d.Pick(Vintage.Grapes));
        if (stacked)
        {
            Crate(8, -64, d.Near(0, 4), d.Pick(Vintage.Grapes));
        }

        void Crate(float x, float y, float turn, Colour grape)
        {
            using var _ = p.At(x, y, turn);
            p.Fill(Puff(0, -62, 66, 18, 9, d), grape).With(Many(10, i => Circle(-56 + i * 12, -66 + i % 2 * 8, 4)), White.Alpha(0.3f)).Model();
            p.Fill(Box(-76, -64, 152, 64, 4), Wood.Lighter(0.1f)).With(Many(2, i => Box(-76, -46 + i * 24, 152, 6)), Wood.Darker(0.3f)).With(Circle(0, -30, 10), Vintage.Claret.Alpha(0.7f)).Shade(0.2f);
        }
    }
}
