/*
 * Checks that what the audit complains of in a piece is also what the casting declines to make a
 * piece, and that the parts of a split thing share out its shadow. The tests put simple motifs,
 * Tile and Bench, into a scene and read them back as subjects. AllAsPieces then makes a piece of
 * every cutout without going through Casting, so that Audit sees even the pieces that Casting
 * would leave out.
 */
namespace Tavorin.Pictures.Tests;

public class FairnessTests
{
    private const int Blue = 0x3B78C2, Red = 0xCF3F45, Green = 0x2F8A4E, Plum = 0x6B3A78, TrayBeige = 0xE3D3C9;

    /// <summary>
    /// A second tile beside a fair blue one: its colour, place and size, and what the audit says of it as a piece.
    /// The tiles are one square shape, so only size or colour tells them apart.
    /// </summary>
    [Theory]
    [InlineData(Red, 700, 300, null)]
    [InlineData(Red, 700, 200, "has the outline of")]
    [InlineData(Red, 700, 70, "too small")]
    [InlineData(TrayBeige, 700, 300, "too faint")]
    [InlineData(Blue, 700, 120, "looks like")]
    [InlineData(Red, 320, 120, "hidden")]
    public void WhatTheAuditWouldRefuseIsNeverCastAsAPiece(int colour, float x, float size, string? complaint)
    {
        var scene = new Scene(Palettes.Noon, new Dice(1), mirrored: false);
        var front = scene.Front();
        front.Put(new Tile(colour), x, 600, size);
        // This tile spans about 200 to 400 across. One of size 120 at 320 spans 260 to 380 and
        // falls within it, which is the "hidden" case; at 700 the two stay clear of each other.
        front.Put(new Tile(Blue), 300, 610, 200);
        var subjects = scene.Subjects();

        var problems = Audit.Problems(AllAsPieces(subjects, stage: 1), new Difficulty(2, 2, 1, 1));

        // The casting is asked for two pieces and must settle for one when the audit has a
        // complaint.
        Assert.Equal(complaint is null ? 2 : 1, new Casting(subjects, wanted: 2, inParts: true).Pieces);
        Assert.Equal(complaint is null ? 0 : 1, problems.Count);
        // With no problems the check does not run, so the null complaint of the fair case is never
        // used.
        Assert.All(problems, problem => Assert.Contains(complaint!, problem));
    }

    [Fact]
    public void AStageOfOnlySmallPiecesIsACrumbStage()
    {
        var scene = new Scene(Palettes.Noon, new Dice(1), mirrored: false);
        var front = scene.Front();
        front.Put(new Tile(Red), 200, 300, 100);
        front.Put(new Tile(Blue), 500, 300, 145);
        front.Put(new Tile(Green), 300, 1000, 400);
        front.Put(new Tile(Plum), 800, 1000, 250);
        // The slices below take the first two things as the small ones, so this relies on the
        // subjects coming in the order in which they were put.
        var things = scene.Subjects().Where(subject => subject.Role == Role.Candidate).ToList();

        var picture = new Picture([.. AllAsPieces(things[..2], stage: 1).Plates, .. AllAsPieces(things[2..], stage: 2).Plates]);

        // The one complaint is about the stage. The tile of 100 draws none of its own, though one
        // of 70 is too small in the test above.
        Assert.Equal(["stage 1 has only pieces under 150 pixels"], Audit.Problems(picture, new Difficulty(4, 4, 2, 2)));
    }

    [Fact]
    public void EachPartOfASplitThingCarriesTheShadowBeneathIt()
    {
        var scene = new Scene(Palettes.Noon, new Dice(1), mirrored: false);
        scene.Front().Put(new Bench(), 500, 1000, 400);
        var bench = scene.Subjects().Single(subject => subject.Kind == nameof(Bench));

        var whole = bench.Whole().Cutouts.Single().Drawing.Marks.Single(mark => mark.IsShadow).Bounds;
        // Single also checks that each part has exactly one shadow mark.
        var parts = bench.InParts().Cutouts.Select(cutout => cutout.Drawing.Marks.Where(mark => mark.IsShadow).Select(mark => mark.Bounds).Single()).ToList();

        Assert.Equal(2, parts.Count);
        Assert.True(parts[0].Right <= parts[1].Left + 1, $"{parts[0]} overlaps {parts[1]}");
        // Parts that hardly overlap and add up to the whole width, to one decimal, leave no room
        // for a shadow doubled or cut short.
        Assert.Equal(whole.Width, parts.Sum(part => part.Width), 1);
        Assert.All(bench.InParts().Cutouts, cutout => Assert.InRange(cutout.Drawing.Marks.Single(mark => mark.IsShadow).Bounds.MidX, cutout.Drawing.Body.Left, cutout.Drawing.Body.Right));
    }

    private static Picture AllAsPieces(IEnumerable<Subject> subjects, int stage) => new([.. subjects.SelectMany(subject => subject.Cutouts)
        .Select(cutout => new Plate(PlateKind.Piece, stage, [cutout.Drawing], cutout.Motion))]);

    private sealed class Tile(Colour colour) : Motif
    {
        public override void Draw(Pen p) => p.Fill(Shapes.Box(-50, -100, 100, 100), colour);
    }

    /// <summary>Two seats side by side on one shadow, offered as two pieces.</summary>
    private sealed class Bench : Motif
    {
        public override void Draw(Pen p)
        {
            p.Shadow(100);
            p.Fill(Shapes.Box(-100, -100, 95, 100), 0x8A5A3C);
            // Splits the drawing in two. The shadow is drawn once, ahead of the split, yet each
            // part must end up with its own stretch of it.
            p.Part();
            p.Fill(Shapes.Box(5, -100, 95, 100), 0x3B78C2);
        }
    }
}
