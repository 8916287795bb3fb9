/*
 * Draws one bean outline ten times, each turned, placed and coloured by its own dice throws, in
 * rows of four, three, two and one, the lowest row first so that higher beans overlap lower ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little mound of shiny jelly beans.</summary>
internal sealed class JellyBeans : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(96);
        var bean = Svg("M-26-4C-26-18 -6-20 0-12C6-4 16-14 24-8C32 0 22 16 0 14C-16 14-26 8-26-4Z");
        foreach (var (i, (x, y)) in new[] { (-70f, -12f), (-24f, -14f), (22f, -12f), (68f, -14f), (-48f, -44f), (0f, -46f), (44f, -42f), (-22f, -76f), (22f, -74f), (0f, -104f) }.Index())
        {
            p.Fill(bean.Turned(d.Between(-40, 40)).Moved(x, y), d.Pick(Confection.Drops)).Model();
        }
    }
}
