/// <summary>One layer of a puzzle. Stages count from 1; a final drawing has stage 0.</summary>
public readonly record struct PuzzleDrawStruct(SpriteRenderer Draw, int Stage, PuzzleDrawType Type);
