namespace Tavorin.Pictures.Motifs;

/// <summary>A ghost gum leaning out over the swimming hole, a knotted rope hanging from its limb with an old tyre tied at the end.</summary>
internal sealed class GumTyreSwing : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var leaf = OutbackTouches.GumLeaf.Mix(p.Foliage(), 0.25f);
        p.Shadow(60);
        p.Fill(Curve(0, 0, 20, -150, 50, -300, 60, -440).Limb(30, 22, 16, 10) | Curve(40, -250, 140, -300, 230, -300).Limb(16, 11, 7), OutbackTouches.PaleBark).Round(0.3f);
        p.GumCrown(60, -470, 90, 48, leaf);
        p.GumCrown(230, -330, 64, 32, leaf);
        p.Part(Movement.Sway, 210, -298);
        p.Stroke(Line(210, -300, 210, -96), Straw.Darker(0.2f), 6);
        p.Fill(Many(3, i => Oval(210, -250 + i * 60, 6, 8)), Straw.Darker(0.35f));
        p.Fill(Oval(210, -60, 44, 38) - Oval(210, -60, 22, 18), Ink.Lighter(0.1f)).With(Oval(210, -60, 40, 34) - Oval(210, -60, 28, 24), Ink.Lighter(0.25f)).Model();
    }
}
