namespace Tavorin.Pictures.Motifs;

/// <summary>A barrow made of a leaf, with one acorn for its load.</summary>
internal sealed class LeafBarrow : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(84);
        p.Stroke("M-104-78L54-26M-40-56L-48-2", Bark, 8);
        p.Fill(Oval(8, -100, 36, 44), Orange).Model();
        p.Fill("M-34-112C-34-164 50-164 50-112ZM4-146h8v-18h-8Z", Bark).Shine();
        p.Fill("M-76-92Q10-72 96-104C70-22-44-22-76-92Z", p.Dice.Pick(Lime, Coral, Gold)).Lines("M-70-86Q10-46 90-98", Cream, 3).Shade();
        p.Fill(Circle(54, -27, 27), Wood).With(Star(54, -27, 21, 6, 6), Straw);
    }
}
