namespace Tavorin.Pictures.Motifs;

/// <summary>A child on tiptoe in the dome garden, both arms up to pick an orange.</summary>
internal sealed class DomeChild : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        Dweller.Figure(p, p.Dice.Pick(Coral, Violet, Orange), [-20, -144, -30, -180, -24, -220], [20, -144, 34, -184, 30, -224], [-12, -80, -16, -40, -10, -6], [12, -80, 20, -44, 30, -14], scale: 0.72f);
        p.Fill(Circle(6, -176, 14), Orange).With(Leaf(6, -190, 20, -200, 5), Green).Model();
    }
}
