/*
 * Draws the body and eyes, then the shell as a separate part. An inhabited snail gets her chimney
 * before the shell and her windows and door after it, and that order decides what the shell
 * covers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snail, who may carry a tenant's door and windows in her shell.</summary>
internal sealed class CurlySnail(bool inhabited = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, skin) = (p.Dice.Pick(Coral, Teal, Violet, Orange, Blue), p.Dice.Pick(Gold.Lighter(0.2f), Peach.Mix(Orange, 0.3f)));
        p.Shadow(100);
        p.Stroke("M76-88L68-122M90-88l14-30", skin.Darker(0.1f), 5);
        p.Fill("M-108 0Q-70-30 40-32C58-40 50-94 82-94C118-92 102-50 94-30Q86 0 56 0Z", skin).Lines("M80-66q11 11 21-1", Bark, 2).With(Circle(72, -70, 6), Coral.Alpha(0.5f)).Shade(0.1f);
        foreach (var x in new[] { 68, 104 })
        {
            p.Fill(Circle(x, -122, 9), White);
            p.Eye(x + 2, -122, 5);
        }

        p.Part();
        if (inhabited)
        {
            // The foot lies about 59 from the shell's centre, inside its radius of 66, so the
            // shell drawn next hides it.
            p.Chimney(-52, -128);
        }

        p.Fill(Circle(-18, -80, 66), shell).Lines("M-40-20C-90-50-74-132-16-130C36-126 42-62 0-54C-40-50-50-100-18-104", shell.Lighter(0.5f), 5).Shade(0.1f).Shine(0.04f);
        if (inhabited)
        {
            p.Window(Circle(-9, -80, 14), Gold);
            p.Window(Circle(-55, -80, 6), Gold);
            p.Door(-18, -17, 0.55f);
        }
    }
}
