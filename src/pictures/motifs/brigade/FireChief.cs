namespace Tavorin.Pictures.Motifs;

/// <summary>The chief in a white helmet, pointing the way with one hand and holding a radio in the other.</summary>
internal sealed class FireChief : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.Firefighter(-4, (-14, -4), (76, -78), coat: BrigadeKit.Tunic.Darker(0.15f), helmet: White, held: () =>
            p.Fill(Box(-22, -20, 14, 30, 4), Ink).With(Box(-19, -16, 8, 8), Lime));
    }
}
