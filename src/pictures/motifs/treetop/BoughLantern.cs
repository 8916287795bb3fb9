namespace Tavorin.Pictures.Motifs;

/// <summary>A paper lantern hanging from its cord, the origin at the hook: 0 round, 1 tall, 2 a squat gourd with a tassel. It lights up in the finished picture.</summary>
internal sealed class BoughLantern(int shape = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var paper = p.Dice.Pick(Woodfolk.Paper, Gold, Pink, Teal.Lighter(0.2f), Violet.Lighter(0.2f), Red);
        p.Stroke(Line(0, 0, 0, 50), Bark, 3);
        var body = shape switch
        {
            1 => Box(-36, 50, 72, 130, 30),
            2 => Oval(0, 110, 64, 48),
            _ => Circle(0, 110, 58),
        };
        var box = body.Bounds;
        p.Fill(Box(-20, box.Top - 8, 40, 12, 3) | Box(-20, box.Bottom - 4, 40, 12, 3), Ink.Lighter(0.2f));
        p.Fill(body, paper.Exact).Lines(Many(4, i => Line(box.Left, box.Top + box.Height * (i + 1) / 5, box.Right, box.Top + box.Height * (i + 1) / 5)) | Line(0, box.Top, 0, box.Bottom), paper.Darker(0.25f).Exact, 3).Model();
        if (shape == 2)
        {
            p.Stroke(Line(0, box.Bottom + 8, 0, box.Bottom + 50), Gold, 6);
        }

        p.Halo(0, box.MidY, box.Width * 1.1f);
    }
}
