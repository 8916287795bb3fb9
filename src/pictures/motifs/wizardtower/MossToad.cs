/*
 * Layers the toad from the body up: belly and random spots, feet, raised eyes, mouth and crown.
 * Paired features are plotted at positive x only and handed to p.Both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat, contented toad in a little gold crown.</summary>
internal sealed class MossToad : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Green.Mix(Straw, 0.3f), Lime.Darker(0.2f), Teal.Lighter(0.1f), Wood.Mix(Green, 0.4f));
        p.Shadow(80);
        p.Fill(Svg("M-90 0C-100-60-60-100 0-100C60-100 100-60 90 0Z"), skin).With(Oval(10, -20, 60, 28), Straw.Lighter(0.3f)).With(Many(7, i => Circle(d.Between(-70, 60), d.Between(-90, -50), d.Between(5, 9))), skin.Darker(0.2f)).Model();
        p.Both(() => p.Fill(Oval(70, -4, 30, 10), skin.Darker(0.1f)).Shade(0.3f));
        p.Both(() =>
        {
            p.Fill(Circle(34, -100, 20), skin).Shade(0.2f);
            // The skin-coloured circle beneath is larger, 20 against 12, and so stays visible as a
            // lid; the wide, flat box makes the pupil a level slit.
            p.Fill(Circle(36, -102, 12), Gold.Exact).With(Box(30, -104, 12, 4, 2), Ink);
        });
        p.Stroke("M-30-60Q0-44 30-60", skin.Darker(0.4f), 4);
        p.Fill(Svg("M-22-124L-18-148L-8-134L0-152L8-134L18-148L22-124Z"), Gold).With(Circle(0, -138, 4), Red).Shade(0.3f);
    }
}
