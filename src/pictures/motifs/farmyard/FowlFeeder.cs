namespace Tavorin.Pictures.Motifs;

/// <summary>A galvanised hen feeder: a tall hopper over a round tray of corn.</summary>
internal sealed class FowlFeeder : Motif
{
    public override void Draw(Pen p)
    {
        var tin = p.Dice.Pick(Steel, Steel.Darker(0.1f), Red, Green.Darker(0.1f));
        p.Shadow(60);
        p.Fill(Oval(0, -10, 62, 14), tin.Darker(0.15f)).With(Oval(0, -14, 54, 8), Gold);
        p.Fill("M-36-18V-110Q0-120 36-110V-18Z", tin).Lines("M-36-40H36M-36-90H36", tin.Darker(0.2f), 3).Round();
        p.Fill("M-42-110Q0-150 42-110Z", tin.Lighter(0.15f)).With(Circle(0, -132, 8), Slate).Shade(0.2f);
    }
}
