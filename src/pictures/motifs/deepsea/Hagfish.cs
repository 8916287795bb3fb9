namespace Tavorin.Pictures.Motifs;

/// <summary>A slimy pink eel-like fish with whiskers about its mouth, coiled in a loose knot.</summary>
internal sealed class Hagfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xE8A8B8, 0xD8A0A0, 0xF0B8A8);
        var body = new Backbone(90, 0, 40, -20, -10, 10, -40, -30, -10, -50, 30, -30, -20, 20, -90, 30);
        p.Fill(body.Flesh(24, 24, 22, 20, 18, 14, 8), Down(skin.Lighter(0.2f), skin.Darker(0.15f))).Lines(body.Flesh(24, 24, 22, 20, 18, 14, 8), skin.Darker(0.3f), 2.5f).Shade(0.16f);
        p.Stroke("M100 4L114 -2M100 6L114 10M98 8L108 18", skin.Darker(0.25f), 2.5f);
        p.Fill(Circle(82, -4, 3.5f), Ink.Darker());
    }
}
