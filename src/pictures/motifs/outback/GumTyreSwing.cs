namespace Tavorin.Pictures.Motifs;

/// <summary>A rope swing over the swimming hole: a knotted rope hanging from a pale limb, an old tyre tied at its end.</summary>
internal sealed class GumTyreSwing : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Fill(Curve(-160, -320, -60, -330, 60, -318, 160, -340).Limb(22, 16, 12, 8), OutbackTouches.PaleBark.Darker(0.06f)).Round(0.3f);
        p.GumCrown(120, -360, 60, 30, OutbackTouches.GumLeaf);
        p.Stroke(Line(0, -326, 0, -60), Straw.Darker(0.2f), 6);
        p.Fill(Many(3, i => Oval(0, -260 + i * 70, 6, 8)), Straw.Darker(0.35f));
        p.Fill(Oval(0, -30, 44, 38) - Oval(0, -30, 22, 18), Ink.Lighter(0.1f)).With(Oval(0, -30, 40, 34) - Oval(0, -30, 28, 24), Ink.Lighter(0.25f)).Model();
    }
}
