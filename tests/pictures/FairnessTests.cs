namespace Tavorin.Pictures.Tests;

public class FairnessTests
{
    /// <summary>A second tile beside a fair blue one: its colour, place and size, and what the audit says of it as a piece.</summary>
    [Theory]
    [InlineData(0xCF3F45, 700, 200, null)]
    [InlineData(0xCF3F45, 700, 30, "too small")]
    [InlineData(0xE3D3C9, 700, 200, "too faint")]
    [InlineData(0x3B78C2, 700, 120, "looks like")]
    [InlineData(0xCF3F45, 320, 150, "hidden")]
    public void WhatTheAuditWouldRefuseIsNeverCastAsAPiece(int colour, float x, float size, string? complaint)
    {
        var scene = new Scene(Palettes.Noon, new Dice(1), mirrored: false);
        var front = scene.Front();
        front.Put(new Tile(colour), x, 600, size);
        front.Put(new Tile(0x3B78C2), 300, 610, 200);
        var subjects = scene.Subjects();

        var allAsPieces = new Picture([.. subjects.SelectMany(subject => subject.Cutouts)
            .Select(cutout => new Plate(PlateKind.Piece, 1, [cutout.Drawing], cutout.Motion))]);
        var problems = Audit.Problems(allAsPieces, new Difficulty(2, 2, 1, 1));

        Assert.Equal(complaint is null ? 2 : 1, new Casting(subjects, wanted: 2, inParts: true).Pieces);
        Assert.Equal(complaint is null ? 0 : 1, problems.Count);
        Assert.All(problems, problem => Assert.Contains(complaint!, problem));
    }

    private sealed class Tile(Colour colour) : Motif
    {
        public override void Draw(Pen p) => p.Fill(Shapes.Box(-50, -100, 100, 100), colour);
    }
}
