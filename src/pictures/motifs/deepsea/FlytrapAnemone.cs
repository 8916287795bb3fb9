namespace Tavorin.Pictures.Motifs;

/// <summary>A tall anemone whose crown of tentacles folds like a flytrap, on a long pale stalk.</summary>
internal sealed class FlytrapAnemone : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stalk, crown) = d.Pick<(Colour, Colour)>((0xF4E8D8, 0xF07048), (0xF0E0E8, 0xE84A7A), (0xE8F0E0, 0xF4A040));
        var lean = d.Near(0, 18);
        p.Shadow(40);
        p.Fill(new Backbone(0, 0, lean * 0.3f, -60, lean, -130).Flesh(26, 20, 24), Across(stalk, stalk.Darker(0.2f))).Round();
        p.Fill(Many(9, i => Leaf(lean, -130, lean + (i - 4) * 22, -130 - 70 + Math.Abs(i - 4) * 12, 10, (i - 4) * 2)), Down(crown.Lighter(0.2f), crown)).Shade(0.2f, 0.2f);
        p.Fill(Oval(lean, -132, 34, 12), crown.Darker(0.3f));
    }
}
