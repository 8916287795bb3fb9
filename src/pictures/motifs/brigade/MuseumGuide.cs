namespace Tavorin.Pictures.Motifs;

/// <summary>A retired firefighter showing visitors round, in a peaked cap and smart tunic with brass buttons.</summary>
internal sealed class MuseumGuide : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.Firefighter(-2, (-20, -6), (70, -110), coat: BrigadeKit.Tunic.Darker(0.2f), helmet: BrigadeKit.Tunic.Darker(0.3f), cap: true, held: () =>
        {
            p.Fill(Many(4, i => Circle(8, -54 + i * 16, 3.5f)), BrigadeKit.Brass);
            p.Stroke(Line(-22, -72, 22, -40), BrigadeKit.Brass, 4);
        });
    }
}
